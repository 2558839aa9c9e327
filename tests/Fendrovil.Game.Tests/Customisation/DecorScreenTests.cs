/*
 * Plays the four room decor screens as a player would, by tapping named buttons, and checks what
 * they show, store and sound like. The base class launches the game with Start, reaches a screen
 * with Open and reads it back with OnShow, State and BadgeOf, so Start has to come before Open.
 * Quitting and launching again shows whether a choice came from the stored settings.
 */
using Fendrovil.Art.Audio;
using Fendrovil.Game.Customisation;
using static Fendrovil.Game.Customisation.ItemPanel;

namespace Fendrovil.Game.Tests.Customisation;

public sealed class DecorScreenTests : ItemScreenTest
{
    /// <summary>
    /// Buttons and keys stand in the order of the department's categories, because the test pairs
    /// them by position.
    /// </summary>
    public static TheoryData<Room, string, string> Screens => new()
    {
        {
            Room.LivingDecor, "Zid Pod Tepih KonzolaGames KonzolaVezbanje",
            "ZidDnevna PodDnevna TepihDnevna KonzolaGames KonzolaVezbanje"
        },
        { Room.KitchenDecor, "Zid Sto Frizider Prozor", "ZidKuhinja StoKuhinja FriziderKuhinja ProzorKuhinja" },
        {
            Room.BathroomDecor, "Zid Pod Tepih Zavesa Ogledalo",
            "ZidKupatilo PodKupatilo TepihKupatilo aZavesaKupatilo OgledaloKupatilo"
        },
        { Room.BedroomDecor, "Zid Posteljina Lampa Krevet", "ZidSpavaca aPosteljina aLampa Krevet" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryCategoryCanBeChosenFromAndKeepsItsChoice(Room view, string buttons, string keys)
    {
        // Living decor maps to index 1, so the Room values from there on must run in the order of
        // Catalogue.All.
        Department department = Catalogue.All[view - Room.LivingDecor + 1];
        Start(level: 72);
        Matrix4x4 camera = Game.Stage.Scene.MainCamera.Object.World;
        Open(view);
        List<int> chosen = [];
        foreach ((string button, Category category) in buttons.Split(' ').Zip(department.Categories))
        {
            Tap($"{button}Duggme");
            chosen.Add(OnShow(category));
            // Presses whichever select button is up; the step right afterwards only tries another
            // item and must not replace the choice.
            Tap(State);
            Assert.Equal(Chosen, State);
            Tap(Right);
            Assert.NotEqual(chosen[^1], OnShow(category));
        }

        // An index of 0 would look like a setting that was never stored.
        Assert.DoesNotContain(0, chosen);
        Assert.Equal(chosen, keys.Split(' ').Select(key => Game.Settings.GetInt($"Selektovan{key}")));
        Tap(Close);
        Assert.Equal(camera, Game.Stage.Scene.MainCamera.Object.World);

        Game.Quit();
        Game.LaunchToHouse();
        Open(view);
        Assert.Equal(chosen, department.Categories.Select(OnShow));
    }

    [Fact]
    public void AGiftIsLockedUntilItsLevelAndThenWaitsUnderABadge()
    {
        Start(level: 6);
        Open(Room.KitchenDecor);
        Tap("FriziderDuggme", Locked);
        Assert.Equal((Locked, null, true), (State, BadgeOf("FriziderDuggme"), Game.ShowsText("7")));
        Tap(Left, Left);
        Assert.Equal(9, OnShow(Catalogue.Fridges));
        Game.Back();
        // Fridge 9 was only tried, so leaving with Back keeps 0 stored.
        Assert.Equal(0, Game.Settings.GetInt("SelektovanFriziderKuhinja"));

        Game.Quit();
        Start(level: 7);
        Open(Room.KitchenDecor);
        Assert.Equal(("1", null), (BadgeOf("FriziderDuggme"), BadgeOf("ProzorDuggme")));
        Tap("FriziderDuggme");
        Assert.Equal((Choose, null, true), (State, BadgeOf("FriziderDuggme"), Game.IsShown("NewStuff")));
    }

    [Theory]
    [InlineData("DecorDugme")]
    [InlineData("DressUpDugme")]
    public void AScreenOpenedWhileBrushingTeethLeadsBackThere(string opener)
    {
        Start();
        Tap("KupatiloSobaDugme", "ZubiCol", opener, Close);
        Assert.True(Game.Get<Rooms.PranjeZubaSoba>().IsLive && Game.IsShown(opener));
    }

    [Fact]
    public void ALivingRoomWallIsHeardOnlyWhileItIsTried()
    {
        Start();
        KontrolaZvuka sounds = Game.Get<KontrolaZvuka>();
        Sfx[] ambiences = [.. Enumerable.Range(0, 10).Select(wall => Sfx.AmbienceHome + wall)];
        Assert.Equal([Sfx.AmbienceHome], ambiences.Where(sounds.Drzi));
        Open(Room.LivingDecor);
        Assert.Equal(ambiences, ambiences.Where(sounds.Drzi));
        Assert.False(sounds.IsPlaying(Sfx.AmbienceHome));
        Tap(Right, Right);
        Assert.Equal((false, true), (sounds.IsPlaying(Sfx.AmbienceWaterfalls), sounds.IsPlaying(Sfx.AmbienceMeadow)));
        Tap("PodDuggme");
        // Changing category ends the trial: wall 0 returns and its rival's sound stops.
        Assert.Equal((false, 0), (sounds.IsPlaying(Sfx.AmbienceMeadow), OnShow(Catalogue.LivingWalls)));
        Tap(Close);
        Assert.Equal([Sfx.AmbienceHome], ambiences.Where(sounds.Drzi));
    }
}
