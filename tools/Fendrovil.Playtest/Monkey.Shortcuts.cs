/*
 * Takes the monkey to places and states that random presses seldom reach. Play calls
 * GoToLivingRoom and then TakeShortcut with a pick from Shortcuts, while Tour enters each place in
 * turn. Both begin a round with Relaunch, which does nothing while the game runs and otherwise
 * starts it, at times as an invented player.
 */
using Fendrovil.Game.Pet;
using Fendrovil.Game.Shell;
using Flow = Fendrovil.Game.Shell.KontrolaProtokaKrozEkrane;

namespace Fendrovil.Playtest;

// Ways to what chance alone would take days to reach: late levels, other languages, far rooms and rare dialogs.
public sealed partial class Monkey
{
    private const float NewPlayerChance = 0.3f;
    private const int LastLevel = 72;

    private static readonly Action<Flow>[] RareOpeners =
    [
        flow => flow.UpaliHowToPlay(), flow => flow.UpaliShare(), flow => flow.UpaliOdabirJezika(),
        flow => flow.UpaliShopZaCoins(), flow => flow.UpaliLeagalandSupport(), flow => flow.UpaliPrivacy(),
        flow => flow.UpaliCredits(), flow => flow.UpaliSaveZuviksEkran(), flow => flow.UpaliSubscribeEkran(),
        flow => flow.UpaliLevelUp(), flow => flow.UpaliLevelUpNovi(), flow => flow.UpaliLevelUpRaste(),
        flow => flow.UpaliToTiredDijalog(), flow => flow.UpaliBolestanDijalog(), flow => flow.UpaliVolumeDijalog(),
        flow => flow.UpaliMikrofonEkranIOS(), flow => flow.UpaliTryThese(), flow => flow.UpaliRewardDijalogGames(),
        flow => flow.UpaliSubscribeDijalog(), flow => flow.UpaliNotEnoughCoinsDijalog(),
        flow => flow.UpaliWatchVideoDijalog(), flow => flow.UpaliRate1Dijalog(), flow => flow.UpaliRate2Dijalog(),
        flow => flow.UpaliLockedUntilLevelDijalog(), flow => flow.UpaliPermisujuNotifikacijeDijalog(),
        flow => flow.UpaliPosleVezbanjaDijalog(),
    ];

    /// <summary>
    /// Keep this below RareOpeners: static fields are initialised in textual order, so above it the
    /// array would still be null. Each opener looks up its Flow only when run, in the scene of that
    /// moment.
    /// </summary>
    private static readonly Action<GameDriver>[] Shortcuts =
    [
        .. Place.All.Select(place => place.Enter),
        .. RareOpeners.Select(open => (Action<GameDriver>)(game => open(game.Get<Flow>()))),
    ];

    /// <summary>Plays a little in every room and minigame, and gets back to the house from each.</summary>
    public void Tour(int movesInEach)
    {
        foreach (Place place in Place.All)
        {
            // One round may not be enough: a tapped exit may quit the game, which also ends
            // FindTheWayOut, and something may open during the wait.
            do
            {
                Relaunch();
                FindTheWayOut();
                _game.Wait(1);
            }
            while (!IsHome);

            place.Enter(_game);
            MakeMoves(movesInEach);
        }
    }

    /// <summary>Only from the living room with him awake, so that it makes no state that a player could not.</summary>
    private void TakeShortcut(Action<GameDriver> shortcut)
    {
        // IsHome comes first, because ShownRoom needs the house's scene.
        if (IsHome && ShownRoom == Room.Living && !Game.Rooms.SpavacaSoba.spavaAvatar)
        {
            shortcut(_game);
        }
    }

    private void GoToLivingRoom()
    {
        if (IsHome && _game.FindPointOn("DnevnaSobaDugme") is { } door)
        {
            _game.Tap(door);
            // Gives the room time to change before TakeShortcut reads ShownRoom.
            _game.Wait(1);
        }
    }

    private void Relaunch()
    {
        if (_game.IsRunning)
        {
            return;
        }

        // A driver that has not ticked yet gets a plain launch, on the save as it stands; only
        // later launches may invent a player.
        if (_game.TicksPlayed > 0 && _dice.Chance(NewPlayerChance))
        {
            _game.LaunchToHouse(InventPlayer);
        }
        else
        {
            _game.Launch();
        }
    }

    private void InventPlayer(SettingsStore settings)
    {
        int level = _dice.Range(1, LastLevel + 1);
        settings.SetInt(Keys.Level, level);
        // The division drops the remainder: level 17 gives stage 2, and level 72 gives 12, or
        // LastStage if that is lower.
        settings.SetInt(Keys.GrowthStage, Math.Min(level / 6, Growth.LastStage));
        settings.SetString(Keys.Language, _dice.Pick([.. Languages.ImenaLok]));
    }
}
