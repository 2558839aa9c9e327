namespace Fendrovil.Game.Shell;

/// <summary>Builds buttons. Each is known by its name, which is what <see cref="Presses"/> reports.</summary>
public static class Buttons
{
    private const float RoundSize = 0.78f;
    private const float PillHeight = 1;

    extension(SceneObject parent)
    {
        /// <summary>A button with nothing on its face yet.</summary>
        public Button AddButton(string name, float x, float y, float width, float height)
        {
            SceneObject button = parent.AddChild(name, x, y);
            SceneObject face = button.AddChild("Face");
            button.Add(Collider.Box(width, height));
            button.Add(Button.Animate(face));
            return new Button(button, face);
        }

        /// <param name="icon">
        /// Drawn to fill 72 pixels. One from sprites/interface has its sky blues swapped for the ramp.
        /// </param>
        public Button AddRoundButton(string name, Sprite icon, Ramp ramp, float x, float y, float scale = 1)
        {
            Button button = parent.AddButton(name, x, y, RoundSize, RoundSize);
            button.Object.Scale = scale;
            button.Face.AddSprite(ramp.Dye(Widgets.Piece("round-button"), Ramp.Sky));
            button.Face.AddSprite(DyedIfPlain(icon, ramp), scale: 0.72f, name: "Icon");
            return button;
        }

        public Button AddCloseButton(string name, float x, float y) =>
            parent.AddRoundButton(name, Icons.Cross, Ramp.Red, x, y);

        public Button AddArrowButton(string name, bool pointsRight, float x, float y, float scale = 1)
        {
            Button button = parent.AddRoundButton(name, Icons.Arrow, Ramp.Gold, x, y, scale);
            button.Face.Child("Icon").LocalScale *= new Vector3(pointsRight ? 1 : -1, 1, 1);
            return button;
        }

        /// <summary>A long button with a <see cref="Button.Caption"/>, and an icon before it if one is given.</summary>
        public Button AddPillButton(
            string name, Ramp ramp, float x, float y, float width = 3, Sprite? icon = null, float scale = 1)
        {
            const float Lift = 0.06f;
            float iconRoom = icon is null ? 0 : 0.55f;
            Button button = parent.AddButton(name, x, y, width, PillHeight * 0.9f);
            button.Object.Scale = scale;
            button.Face.AddStretched(ramp.Dye(Widgets.Piece("pill-button"), Ramp.Green), 0, 0, width, PillHeight);
            button.Face.AddLabel(Lettering.Title(ramp), iconRoom / 2, Lift, width - 0.55f - iconRoom, 0.66f);
            if (icon is not null)
            {
                button.Face.AddSprite(DyedIfPlain(icon, ramp), -width / 2 + 0.55f, Lift, 0.85f, "Icon");
            }

            return button;
        }
    }

    /// <summary>Hides a control that leads nowhere in normal play, so that a player meets no dead button.</summary>
    public static Button InTestModeOnly(this Button button)
    {
        button.Object.IsShown = Komunikacija.test;
        return button;
    }

    private static Sprite DyedIfPlain(Sprite icon, Ramp ramp) =>
        icon.Name.StartsWith("interface/", StringComparison.Ordinal) ? ramp.Dye(icon, Ramp.Sky) : icon;
}
