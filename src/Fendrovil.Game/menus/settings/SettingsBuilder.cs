/*
 * Lays out the settings rows from top to bottom and attaches the SettingsEkran that runs them.
 * Build adds the ordinary rows and the widget switch at fixed row numbers, then the test mode rows
 * below them, with RowY turning a row number into a height. The row names must match the cases in
 * SettingsEkran's click handler. The screen is added last because it is handed the switches, flags
 * and buttons made before it.
 */
using static Fendrovil.Game.Menus.MenuLayout;

namespace Fendrovil.Game.Menus;

/// <summary>Builds the settings screen: a column of rows with the fox looking over the first.</summary>
public static class SettingsBuilder
{
    private const float FirstRowY = 1.43f;

    /// <summary>The rows that lead nowhere in normal play.</summary>
    private static readonly (string Name, string Picture, UiText Caption)[] TestModeRows =
    [
        ("ShopDugme", "interface/coin", UiText.VideoTitle),
        ("NewsletterDugme", "dialogs/letter", UiText.Newsletter),
        ("LegalDugme", "menus/speech", UiText.SupportTitle),
        ("PartnersDugme", "menus/megaphone", UiText.PartnerAdverts),
        ("CreditsDugme", "menus/rosette", UiText.CreditsTitle),
        ("SaveZuviksDugme", "menus/tree", UiText.CharityTitle),
        ("MoreGamesDugme", "pet/think-games", UiText.MoreGames),
        ("SaveDugme", "menus/cloud-save", UiText.CloudSave),
        ("SignInDugme", "menus/door-in", UiText.SignIn),
        ("SignOutDugme", "menus/door-out", UiText.SignOut),
        ("LoadDugme", "menus/cloud-load", UiText.CloudLoad),
    ];

    public static void Build(House house)
    {
        SceneObject screen = house.AddMenu(
            FullScreen.Settings, "0SettingsEkran", Ramp.Sky, UiText.SettingsTitle, "xSettingsDugme");
        ScrollingList list = screen.AddList();
        SceneObject rows = list.Object;
        Toggle sound =
            AddSwitch(rows, 0, "ZvuciDugme", DialogLayout.Picture("speaker"), UiText.SoundSwitch, "checkMuzika");
        Toggle reminders =
            AddSwitch(rows, 1, "NotifikacijeDugme", DialogLayout.Picture("bell"), UiText.RemindersTitle, "checkNotif");
        // The row gets no picture of its own, since the language flags are added to it below; the
        // larger spare leaves room for the language's name.
        SceneObject language = rows.AddLinkRow("JezikDugme", RowY(2), null, UiText.LanguageTitle, spare: 2.15f).Face;
        rows.AddLinkRow("HowToDugme", RowY(3), Picture("book"), UiText.HowToTitle);
        rows.AddLinkRow("PrivacyDugme", RowY(4), Picture("shield"), UiText.PrivacyTitle);

        // The widget would be on a phone's home screen: the desktop has none.
        Toggle widget = AddSwitch(
            rows, 5, "WidgetDugme", Picture("widget"), UiText.WidgetSwitch, "checkWidget", isTestModeOnly: true);
        // Rows 0 to 5 exist by now, so the test mode rows start at 6. This relies on each row
        // being one child of the list and on nothing else having been added to it.
        int count = rows.Children.Count;
        foreach ((int index, (string name, string picture, UiText caption)) in TestModeRows.Index())
        {
            rows.AddLinkRow(name, RowY(count + index), Sprite.Load(picture), caption).InTestModeOnly();
        }

        // The list ends at the lower edge of the last row on show, half a row below its centre.
        // The fox is added afterwards, so that Last can find only rows.
        list.EndAt(rows.Children.Last(row => row.IsShown).Y - RowHeight / 2);
        rows.AddPeekingFox(Mood.Happy, FirstRowY + RowHeight / 2, scale: 1.15f);
        // The flags must follow the order of Languages.ImenaLok, because SettingsEkran pairs them
        // by index. The final call hides the load button until a service reports saves.
        screen.Add(new SettingsEkran(list)
        {
            checkMuzika = sound,
            checkNotif = reminders,
            checkWidget = widget,
            zastaveDrzava = [.. Languages.ImenaLok.Select(name => language.AddRowPicture(Languages.Flag(name)))],
            imeJezika = language.AddLabel(
                new TextStyle(20, Ramp.Orange.Outline) { Align = TextAlign.Right, Wraps = false },
                1.12f, 0.05f, 1.45f, 0.5f),
            SignInDugme = rows.Child("SignInDugme"),
            SignOutDugme = rows.Child("SignOutDugme"),
            loadDugme = rows.Child("LoadDugme"),
        }).ImaSaveove(false);
    }

    private static float RowY(int row) => FirstRowY - row * RowPitch;

    private static Toggle AddSwitch(
        SceneObject rows, int row, string name, Sprite picture, UiText caption, string check, bool isTestModeOnly = false)
    {
        Button button = rows.AddRow(name, RowY(row), picture, caption, spare: 1.35f);
        button.Object.IsShown = !isTestModeOnly || Komunikacija.test;
        return Toggle.AddTo(button.Face, check, 1.75f, 0.05f);
    }
}
