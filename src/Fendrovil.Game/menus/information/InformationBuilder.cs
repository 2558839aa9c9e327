/*
 * Builds four screens to one pattern: Build makes the frame with AddMenu, then a method for that
 * screen fills it and adds the component that runs it. A button's name is how a click is
 * recognised, as with the close button in CreditsEkran, so a name changed here must change there
 * too. Only the privacy screen puts its content in a scrolling list; the others must fit theirs
 * into a fixed height.
 */
using static Fendrovil.Game.Menus.MenuLayout;

namespace Fendrovil.Game.Menus;

/// <summary>Builds the help, privacy, credits and charity screens.</summary>
public static class InformationBuilder
{
    private static readonly string[] CreditedCrafts =
        ["pet/icon-decorate", "living-room/piano", "menus/book", "pet/think-games"];

    public static void Build(House house)
    {
        AddSupport(house.AddMenu(
            FullScreen.Legal, "5LegalAndSupportEkran", Ramp.Teal, UiText.SupportTitle, "xDugmeLegalAndSupport"));
        AddPrivacy(house.AddMenu(
            FullScreen.Privacy, "10PrivacyEkran", Ramp.Green, UiText.PrivacyTitle, "xDugmePrivacy"));
        AddCredits(house.AddMenu(
            FullScreen.Credits, "11CreditsEkran", Ramp.Pink, UiText.CreditsTitle, "xDugmeCredits"));
        AddCharity(house.AddMenu(
            FullScreen.Charity, "13SaveZuviksEkran", Ramp.Sky, UiText.CharityTitle, "xDugmeSaveZuviks"));
    }

    private static void AddSupport(SceneObject screen)
    {
        // The rows fall at -0.75, -1.9, -3.05 and -4.2. They don't scroll, and a fifth, at -5.35,
        // would lie below the -5 where MenuLayout ends its lists.
        const float FirstRowY = -0.75f;
        AddNote(screen, 0.95f, 1.9f, UiText.SupportHint, Ramp.Gold);
        screen.AddPeekingFox(Mood.Happy, 1.85f, scale: 1.2f);
        screen.AddLinkRow("ContactDugme", FirstRowY, DialogLayout.Picture("letter"), UiText.WriteToUs);
        screen.AddLinkRow("FAQDugme", FirstRowY - RowPitch, Picture("book"), UiText.Questions);
        screen.AddLinkRow("PrivacyDugme", FirstRowY - 2 * RowPitch, Picture("shield"), UiText.PrivacyTitle);
        screen.AddLinkRow("CreditsDugme", FirstRowY - 3 * RowPitch, Picture("rosette"), UiText.CreditsTitle);
        screen.Add(new LegalAndSuppport());
    }

    private static void AddPrivacy(SceneObject screen)
    {
        ScrollingList list = screen.AddList();
        // The note and rows go on the list's object, not on the screen, so that they scroll
        // together and are clipped by its window.
        AddNote(list.Object, 2.4f, 2.2f, UiText.PartnersHint, Ramp.Teal);
        // The middle of the next row. The note ends at 2.4 - 1.1 = 1.3 and the first row starts at
        // 0.65 + 0.54 = 1.19, just below it.
        float y = 0.65f;
        foreach ((string name, string picture, UiText caption) in PrivacyEkran.Partners)
        {
            list.Object.AddLinkRow(name, y, Sprite.Load(picture), caption);
            y -= RowPitch;
        }

        list.Object.AddLinkRow("MailUs", y, DialogLayout.Picture("letter"), UiText.WriteToUs);
        // Comes after the last row because y then holds that row's middle, and half a height more
        // gives its lower edge. With five partners that edge is -5.1 - 0.54 = -5.64, so the list
        // can scroll by 0.79; with four it is -4.49 and the list stays still.
        list.EndAt(y - RowHeight / 2);
        screen.Add(new PrivacyEkran(list));
    }

    private static void AddCredits(SceneObject screen)
    {
        // Everything hangs on this one object, so the page pops in as a whole and the heights
        // below count from -0.6.
        SceneObject page = screen.AddChild("Page", 0, -0.6f).PopsIn();
        page.AddPanel(0, 0, RowWidth, 8.2f, Ramp.Violet);
        page.AddSpotlight(0, 2.5f, 1.1f);
        page.AddPortrait(Mood.Joyful, 0, 2.25f, 1.15f).Sways(4, seconds: 2.4f);
        page.AddLabel(Lettering.Score(Ramp.Orange), 0, 0.85f, 4.2f, 0.8f).Says(UiText.GameName);
        page.AddLabel(Lettering.Heading, 0, -0.15f, 4.1f, 1.1f).Says(UiText.MadeBy);
        foreach ((int index, string craft) in CreditedCrafts.Index())
        {
            // The 1.5 is half the last index, which centres exactly four pictures, at -1.53,
            // -0.51, 0.51 and 1.53. Another number of crafts needs another offset.
            page.AddFitted(Sprite.Load(craft), (index - 1.5f) * 1.02f, -1.2f, 0.8f).Bobs(0.05f, phase: index / 4f);
        }

        page.AddLabel(Lettering.Caption, 0, -2.25f, 4.1f, 1).Says(UiText.CreditsThanks);
        page.AddLabel(Lettering.Outlined(30, Ramp.Pink), 0, -3.2f, 4.1f, 0.75f).Says(UiText.ThanksForPlaying);
        screen.Add(new CreditsEkran());
    }

    private static void AddCharity(SceneObject screen)
    {
        LoaderBuilder.AddLandscape(screen);
        AddNote(screen, 2.3f, 2.3f, UiText.CharityHint, Ramp.Green);
        screen.AddFitted(Picture("tree"), -1.95f, -1.25f, 2.2f).Sways(2, seconds: 4);
        screen.AddFitted(Picture("tree"), 2.1f, -1.55f, 1.7f).Sways(2, seconds: 5);
        screen.AddSprite(Icons.Heart, 1.15f, 0.2f, 0.9f).Pulses(0.12f);
        screen.AddFitted(Picture("cub"), 0, -1.45f, 3.2f).Bobs(0.12f, seconds: 1.4f);
        screen.AddPillButton("linkZuvik", Ramp.Orange, 0, -4.05f, 3.9f, Icons.Heart).Caption.Says(UiText.LearnMore);
        screen.Add(new SaveZuviksEkran());
    }

    private static void AddNote(SceneObject parent, float y, float height, UiText text, Ramp frame)
    {
        parent.AddPanel(0, y, RowWidth, height, frame);
        // The text area is smaller than the panel to stay inside its frame: a note 1.9 high leaves
        // 1.25 for text. The height must therefore be well over 0.65.
        parent.AddLabel(Lettering.Body, 0, y + 0.04f, RowWidth - 0.8f, height - 0.65f).Says(text);
    }
}
