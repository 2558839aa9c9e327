namespace Fendrovil.Game.Shell;

/// <summary>Builds the newsletter's form and its dialog of thanks.</summary>
public static class NewsletterBuilder
{
    private const int LongestName = 40;
    private const int LongestAddress = 254;
    private const float FieldWidth = 4.1f;

    public static void Build(House house)
    {
        house.Scene.Add(new NewsletterService());
        AddForm(house.AddScreen(FullScreen.Newsletter, "14SubscribeEkran"));
        AddThanks(house.AddDialog(Dialog.Subscribed, "SubscribeDijalog"));
    }

    private static void AddForm(SceneObject screen)
    {
        screen.AddWallpaper(Ramp.Teal);
        screen.AddTitle(0, 4.3f).Says(NewsletterText.Title);
        screen.AddRightEdge().AddCloseButton("xDugmeSubscribe", -0.47f, 4.45f);

        SceneObject intro = screen.AddChild("introTekst", 0, 2.5f);
        intro.AddSprite(DialogLayout.Picture("letter"), -1.6f, 0).Sways();
        intro.AddLabel(Lettering.Counter(Ramp.Teal), 0.9f, 0, 3.1f, 1.5f).Says(NewsletterText.Intro);

        SceneObject form = screen.AddChild("forma");
        form.AddPanel(0, -1.55f, 5, 6.1f);
        form.AddSprite(Icons.Coin, -1.7f, 0.75f).Pulses();
        form.AddLabel(Lettering.Heading, 0.4f, 0.75f, 3.2f, 0.85f).Says(NewsletterText.Offer);
        FormField name = AddField(form, "namePolje", -0.25f, LongestName, NewsletterText.BadName);
        FormField address = AddField(form, "EmailDugme", -1.45f, LongestAddress, NewsletterText.BadAddress);
        form.AddPillButton("SendDugme", Ramp.Green, 0, -2.85f, icon: Icons.Play).Caption.Says(NewsletterText.Send);
        form.AddLabel(Lettering.Caption, 0, -3.75f, FieldWidth, 0.6f).Says(NewsletterText.AskFirst);

        SceneObject waiting = form.AddChild("Sending", 0, -0.85f, shown: false);
        waiting.AddCard(0, 0, 4.4f, 2.3f, Ramp.Sky);
        waiting.AddSprite(Icons.Star, 0, 0.4f, 1.3f).Spins(-240);
        waiting.AddLabel(Lettering.Title(Ramp.Sky), 0, -0.5f, 4, 0.7f).Says(NewsletterText.Sending);
        screen.Scene.Add(new xmlParserSubscribe(name.Field, address.Field));
        screen.Add(new EmailSubscription(name, address) { forma = form, introTekst = intro, loader = waiting });
    }

    private static FormField AddField(SceneObject form, string name, float y, int maxLength, NewsletterText complaint)
    {
        Button field = form.AddButton(name, 0, y, FieldWidth, 0.8f);
        field.Face.AddCard(0, 0, FieldWidth, 0.8f, Ramp.Snow);
        Label text = field.Face.AddLabel(Lettering.Body with { Wraps = false }, 0, 0.04f, FieldWidth - 0.4f, 0.5f);
        Label mark = form.AddLabel(new TextStyle(20, Ramp.Red.Shade), 0, y - 0.58f, FieldWidth, 0.36f, $"{name}Error");
        return new FormField(field.Object.Add(new TextField(text, maxLength)), mark.Says(complaint).Object);
    }

    private static void AddThanks(SceneObject dialog)
    {
        SceneObject frame = dialog.AddNotice(Mood.Joyful, "xDugmeSubscribeDijalog", out Label title, out Label message);
        title.Says(NewsletterText.Thanks);
        message.Says(NewsletterText.Success);
        frame.AddSpotlight(0, DialogLayout.PictureY);
        frame.AddCoinHeap();
        frame.AddAmount(NewsletterService.Reward);
        frame.AddMainButton("OKDugme", UiText.Ok, Icons.Tick);
        dialog.Add(new SubscribeDijalog());
    }

    private static Label Says(this Label label, NewsletterText entry) => label.Says(TextSet.Subscription, (int)entry);
}
