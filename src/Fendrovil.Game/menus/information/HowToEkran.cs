/*
 * Keeps every page in the scene and shows one, chosen by its index. Opening the screen goes back
 * to the first page, and the arrows step from there through TurnTo.
 */
namespace Fendrovil.Game.Menus;

/// <summary>Explains the game and its controls, a page at a time, and can play the tutorial again.</summary>
public sealed class HowToEkran(SceneObject[] pages) : MenuScreen
{
    private int _page;

    protected override void OnShow() => TurnTo(0);

    protected override void Close() => kontrolaProtoka.UpaliSettings();

    protected override void KlikNa2DObjekat(string imeObjekta) => Click(imeObjekta switch
    {
        "xDugmeHowToPlay" => Close,
        "LevoDugme" => () => TurnTo(_page - 1),
        "DesnoDugme" => () => TurnTo(_page + 1),
        "TutorijalDugme" => ReplayTutorial,
        _ => null,
    });

    private void TurnTo(int page)
    {
        // Wrapping lets the arrows pass a number just outside the range: of three pages, -1 gives
        // 2 and 3 gives 0.
        _page = Maths.Wrap(page, pages.Length);
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i].IsShown = i == _page;
        }
    }

    private void ReplayTutorial()
    {
        Log.Debug("TutorijalDugme");
        Komunikacija.moguNotifikacije = false;
        Stage.Load(Scenes.Tutorial);
    }
}
