/*
 * Checks how a photo is shared on the desktop, from the press of the button to the notice that
 * reports the result. The driver's Shell stands in for the system: it records what it was asked,
 * holds the clipboard and can keep a request waiting at its Door. Each test sets up Host and Shell
 * before Launch, and HearHowItWent brings the background work and the game's ticks together before
 * the notice is read.
 */
using Fendrovil.Desktop.Host;
using Fendrovil.Game.Menus;

namespace Fendrovil.Game.Tests;

public sealed class DesktopHostTests : PhotoTest
{
    private const string Share = "DefaultDugme";

    [Theory]
    [InlineData(true, null, true, "My photos", "Your photo is open in its folder, and copied, ready to paste.")]
    [InlineData(false, 0, true, "My photos", "Your photo is open in its folder, and copied, ready to paste.")]
    [InlineData(false, 3, true, "My photos", "Your photo is copied, ready to paste.")]
    [InlineData(true, null, false, "My photos", "Your photo is open in its folder.")]
    [InlineData(false, null, false, "Oops!", "Your photo could not be shared.")]
    public void TheShareButtonShowsThePhotoInItsFolderAndCopiesItAndSaysWhichHappened(
        bool hasFileManager, int? opener, bool hasClipboard, string title, string message)
    {
        Game.Host = HostManner.Asks;
        (Game.Shell.HasFileManager, Game.Shell.HasClipboard) = (hasFileManager, hasClipboard);
        // Null leaves xdg-open without an exit code of its own; in the rows 0 counts as opened and
        // 3 as failed.
        if (opener is { } exitCode)
        {
            Game.Shell.ExitCodes["xdg-open"] = exitCode;
        }

        Launch();
        TakePhoto();
        string photo = FileOf(Game.Get<ShareSlikeEkran>().trenutnoPrikazan);
        Game.Tap(Share);
        HearHowItWent();
        Assert.True(Game.ShowsText(title) && Game.ShowsText(message));
        // Copying has to happen on the thread that runs the game, which here is the test's own.
        Assert.Equal(Environment.CurrentManagedThreadId, Game.Shell.CopyingThread);

        // The file manager is asked first, with the photo's URI; xdg-open follows with the folder
        // only if that fails.
        string[][] asked = [["ShowItems", new Uri(photo).AbsoluteUri], ["xdg-open", Folder]];
        Assert.Equal(hasFileManager ? asked[..1] : asked, Game.Shell.Asked);
        Assert.Equal(hasClipboard ? File.ReadAllBytes(photo) : null, Game.Shell.Clipboard?.Data);
        Assert.Equal(hasClipboard ? "image/png" : null, Game.Shell.Clipboard?.Type);

        Game.Tap(ShareNotice.OkButton);
        Game.Tick();
        Assert.True(Game.IsShown(Gallery) && Game.Stage == Game.Game.Stage);
    }

    [Fact]
    public void APhotoThatHasGoneIsNotSharedAndTheNoticeSaysSo()
    {
        (Game.Host, Game.Shell.HasFileManager) = (HostManner.Asks, true);
        Launch();
        TakePhoto();
        // The file goes after the gallery has shown it, so the press itself must notice, before
        // any program is asked.
        File.Delete(FileOf(Game.Get<ShareSlikeEkran>().trenutnoPrikazan));
        Game.Tap(Share);
        Game.Until(ShareNotice.OkButton, 1);
        Assert.True(Game.ShowsText("Your photo could not be shared."));
        Assert.Empty(Game.Shell.Asked);
        Game.Back();
        Game.Tick();
        Assert.False(Game.IsShown(ShareNotice.OkButton));
    }

    [Theory]
    [InlineData(true, "My photos", "Your photo is open in its folder, and copied, ready to paste.")]
    [InlineData(false, "Oops!", "Your photo could not be shared.")]
    public void TheGamePlaysOnWhileTheFileManagerIsSlowAndAPressMeanwhileIsAnsweredByTheOneNotice(
        bool isShared, string title, string message)
    {
        Game.Host = HostManner.Asks;
        (Game.Shell.HasFileManager, Game.Shell.HasClipboard) = (isShared, isShared);
        Launch();
        TakePhoto();
        // From here the shell's answer is held back until Set.
        Game.Shell.Door.Reset();

        // A press that waited at the shut door would fail there, and these seconds would never be played.
        Game.Tap(Share);
        Game.Wait(3);
        Game.Tap(Share);
        Game.Wait(1);
        Assert.True(Game.Game.Prompt is null && Game.IsShown(Gallery));
        // The clipboard is filled while the door is still shut, so copying does not wait for the
        // file manager.
        Assert.Equal(isShared ? "image/png" : null, Game.Shell.Clipboard?.Type);

        Game.Shell.Door.Set();
        HearHowItWent();
        Assert.True(Game.ShowsText(title) && Game.ShowsText(message));
        // Two presses make one attempt: one request if the file manager answers, two if xdg-open
        // is tried after it. A second attempt would double these.
        Assert.Equal(isShared ? 1 : 2, Game.Shell.Asked.Count);
        Game.Tap(ShareNotice.OkButton);
        Game.Wait(1);
        Assert.True(Game.IsShown(Gallery) && !Game.IsShown(ShareNotice.OkButton));
    }

    /// <summary>
    /// In the patterns {0} is the photo's path, {1} its folder, and a bar parts one argument from
    /// the next.
    /// </summary>
    [Theory]
    [InlineData(DesktopKind.Windows, "explorer.exe", "/select,{0}")]
    [InlineData(DesktopKind.Mac, "open", "-R|{0}")]
    [InlineData(DesktopKind.Other, "xdg-open", "{1}")]
    public void EachSystemGetsThePathAsOneWholeArgumentWithNoShellBetween(
        DesktopKind system, string program, string arguments)
    {
        // Holds spaces, quotes and shell signs that must arrive unchanged, but no bar, since the
        // expected text is split at bars.
        const string Folder = "/home/kid/it's a \"fox\" $(rm -rf ~); & ,`x`";
        string path = Folder + "/Photo01.png";
        ShowingWay way = PhotoShare.WaysToShow(path, system).Last();
        Assert.Equal(program, way.Program);
        Assert.Equal(string.Format(arguments, path, Folder).Split('|'), way.Arguments);
    }

    /// <summary>
    /// Lets the share button's wait run out, and waits for the showing that it set off, however long the pool takes to
    /// get round to it; then its notice comes in the game's next tick.
    /// </summary>
    private void HearHowItWent()
    {
        Game.Wait(1);
        Assert.True(Game.Photos!.Showing.Wait(TimeSpan.FromSeconds(30)));
        Game.Until(ShareNotice.OkButton, 1);
    }
}
