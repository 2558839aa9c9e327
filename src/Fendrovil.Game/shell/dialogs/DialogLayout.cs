/*
 * Lays out a dialog from the top down: AddNotice makes the frame, the fox and the two texts and
 * hands back the frame, on which the extension methods then place a picture, an amount and
 * buttons. PictureY and ButtonY are offsets within that frame, so what is placed by them moves
 * along with it. Nothing here reacts to a press: the name given to a button is what the dialog's
 * component later compares.
 */
namespace Fendrovil.Game.Shell;

/// <summary>
/// The layout of most dialogs: the fox peeking over a title, a line or two, a picture, and a row of buttons.
/// </summary>
public static class DialogLayout
{
    public const float PictureY = -0.02f;
    public const float ButtonY = -1.82f;

    /// <summary>Gives the frame, for the picture and the buttons.</summary>
    public static SceneObject AddNotice(
        this SceneObject dialog, Mood mood, string? closeButton, out Label title, out Label message)
    {
        const float Height = 5.7f;
        SceneObject frame = dialog.AddDialogFrame(out title, Height, closeButton, y: -0.75f);
        // The fox's height follows from the frame's: 5.7 / 2 + 0.3 = 3.15 above the frame's
        // origin.
        frame.AddPeekingFox(mood, Height / 2 + 0.3f);
        message = frame.AddLabel(Lettering.Body, 0, 1.66f, 4, 1.12f);
        return frame;
    }

    public static SceneObject AddNotice(
        this SceneObject dialog, Mood mood, string? closeButton, UiText title, UiText message)
    {
        SceneObject frame = dialog.AddNotice(mood, closeButton, out Label heading, out Label body);
        heading.Says(title);
        body.Says(message);
        return frame;
    }

    extension(SceneObject frame)
    {
        public SceneObject AddIllustration(Sprite picture, float scale = 1)
        {
            // Only the picture is returned, so a caller that hides it leaves the spotlight
            // showing.
            frame.AddSpotlight(0, PictureY);
            return frame.AddSprite(picture, 0, PictureY, scale).Bobs(0.04f);
        }

        /// <summary>A heap of coins, to write an amount across.</summary>
        public SceneObject AddCoinHeap(float x = 0, float y = PictureY)
        {
            SceneObject heap = frame.AddChild("Coins", x, y);
            heap.AddSprite(Icons.Coin, -0.45f, 0.02f, 1.15f).Roll = 18;
            heap.AddSprite(Icons.Coin, 0.45f, 0.02f, 1.15f).Roll = -18;
            heap.AddSprite(Icons.Coin, 0, 0.22f, 1.65f).Pulses(0.04f);
            return heap;
        }

        public Label AddAmount(int amount)
        {
            Label label = frame.AddLabel(Lettering.Score(Ramp.Gold), 0, PictureY - 0.62f, 2, 0.75f, "Amount");
            label.Text = $"+{amount}";
            // The amount is written across the picture, so it needs a layer in front, even of
            // coins that are added after it.
            label.Object.Add(new TextLayer(Layer.InFront));
            return label;
        }

        public Button AddMainButton(string name, UiText caption, Sprite icon)
        {
            Button button = frame.AddPillButton(name, Ramp.Green, 0, ButtonY, 3.1f, icon);
            button.Caption.Says(caption);
            return button;
        }

        public void AddChoice(string yes, UiText yesCaption, string no, UiText noCaption)
        {
            // The centres are 2.1 apart, so two pills of 2.3 would overlap by 0.2 at full size; at
            // 0.87 each is about 2.0 wide.
            frame.AddPillButton(no, Ramp.Red, -1.05f, ButtonY, 2.3f, scale: 0.87f).Caption.Says(noCaption);
            frame.AddPillButton(yes, Ramp.Green, 1.05f, ButtonY, 2.3f, scale: 0.87f).Caption.Says(yesCaption);
        }
    }

    public static Sprite Picture(string name) => Sprite.Load($"dialogs/{name}");
}
