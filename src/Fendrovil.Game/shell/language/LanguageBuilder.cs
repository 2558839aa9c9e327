namespace Fendrovil.Game.Shell;

/// <summary>Builds the language screen.</summary>
public static class LanguageBuilder
{
    private const int Columns = 4;

    private static readonly Vector2 Cell = new(1.33f, 1.56f);
    private static readonly Vector2 Tile = new(1.24f, 1.42f);
    private static readonly TextStyle NameStyle = Lettering.Caption with { Size = 19, Wraps = false };

    public static void Build(House house)
    {
        SceneObject screen = house.AddScreen(FullScreen.Language, "8JezikEkran");
        screen.AddWallpaper(Ramp.Sky);
        screen.AddTitle(0, 4.3f).Says(UiText.LanguageTitle);
        screen.AddRightEdge().AddCloseButton("xDugme", -0.47f, 4.45f);

        SceneObject marker = screen.AddChild("Obelezivac");
        marker.AddCard(0, -0.02f, Tile.X + 0.17f, Tile.Y + 0.2f, Ramp.Gold);
        marker.AddSprite(Ramp.Green.Dye(Icons.Tick, Ramp.Sky), 0.5f, 0.6f, 0.7f).Pulses().Add(new Crop());
        screen.Add(
            new JezikEkran([.. Languages.ImenaLok.Select((name, index) => AddFlag(screen, name, index))], marker));
    }

    private static SceneObject AddFlag(SceneObject screen, string language, int index)
    {
        (int row, int column) = Math.DivRem(index, Columns);
        Button button = screen.AddButton(
            JezikEkran.FlagPrefix + index, (column - (Columns - 1) / 2f) * Cell.X, 2.7f - row * Cell.Y, Tile.X, Tile.Y);
        button.Face.AddCard(0, 0, Tile.X, Tile.Y);
        Label name = button.Face.AddLabel(NameStyle, 0, -0.34f, Tile.X - 0.14f, 0.36f);
        if (language == Languages.Arabic)
        {
            name.Object.Add(new Fix3dTextCS(Languages.OwnNames[index]));
        }
        else
        {
            name.Text = Languages.OwnNames[index];
        }

        return button.Face.AddSprite(Languages.Flag(language), 0, 0.22f, 0.95f).Parent!;
    }
}
