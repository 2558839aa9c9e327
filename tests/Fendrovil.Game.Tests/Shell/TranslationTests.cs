/*
 * Compares each language's texts entry by entry with the English ones, then lays texts into the
 * boxes found on the game's screens to see how small they shrink. FindUses gathers the boxes by
 * loading the scenes and the host's prompts and asking UsesIn what each of them shows. A use holds
 * an entry's number and not its words, so one list serves all languages as long as their entries
 * stand in the same order.
 */
using Fendrovil.Desktop.Text;
using Fendrovil.Game.Customisation;
using Fendrovil.Game.Pet;
using Fendrovil.Game.Rooms;

namespace Fendrovil.Game.Tests.Shell;

/// <summary>Checks the text files of every language against the English ones, the fonts and the screens.</summary>
public sealed class TranslationTests
{
    private const string Gap = "###";

    /// <summary>Names, and words that many languages share with English, are shorter than this.</summary>
    private const int ShortestSentence = 16;

    /// <summary>
    /// Shared by the cases of all languages, since loading the scenes once is enough. A failure in
    /// FindUses is kept by the Lazy and thrown again in each case.
    /// </summary>
    private static readonly Lazy<Use[]> Uses = new(FindUses);

    public static TheoryData<string> AllLanguages => [.. Languages.ImenaLok];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void EveryEntryIsTranslatedScaledAndInTheFonts(string language)
    {
        foreach (TextSet set in Enum.GetValues<TextSet>())
        {
            (TextEntry[] english, TextEntry[] own) = (Texts.Read(set, Languages.English), Texts.Read(set, language));
            // Zip stops at the shorter list and Assert.All passes on an empty one, so the lengths
            // must be checked first.
            Assert.True(own.Length > 0 && own.Length == english.Length, $"{set} has {own.Length} entries.");
            Assert.All(english.Zip(own), pair =>
            {
                (string original, string text) = (pair.First.Text, pair.Second.Text);
                Assert.NotNull(pair.Second.Scale);
                Assert.Equal(original == "", text == "");
                Assert.Equal(original.Contains(Gap), text.Contains(Gap));
                Assert.Equal("", Fonts.Lacking(text));
                // An equal text of 15 characters passes as a name or shared word, while one of 16
                // counts as untranslated.
                Assert.False(language != Languages.English && text.Length >= ShortestSentence && text == original);
            });
        }
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void EveryLabelFitsItsBoxAtAReadableSize(string language)
    {
        IEnumerable<string> cramped =
            from use in Uses.Value
            let entry = Texts.Read(use.Set, language)[use.Number]
            let size = new TextLayout(use.Block with { Text = entry.Text, Scale = entry.Scale ?? 1 }).Size
            where entry.Text == "" || size < TextStyle.ReadableSize
            select $"{use.Set} {use.Number} \"{entry.Text}\" shrinks to {size:0.#} in {use.Block.Box}";
        Assert.All(cramped, Assert.Fail);
    }

    private static Use[] FindUses()
    {
        using var game = new GameDriver();
        List<Use> uses = [.. UsesIn(game.Launch().Stage.Scene.Root)];
        // The launch has already shown the first scene. Only the names of the recipes are used
        // here, so the callback throws if anything calls it.
        foreach (SceneRecipe recipe in Scenes.All(() => throw new NotSupportedException()).Skip(1))
        {
            uses.AddRange(UsesIn(game.Load(recipe.Name).Stage.Scene.Root));
        }

        // The host's prompts, which play on stages of their own.
        Action<Scene>[] prompts =
        [
            PermissionPrompt.ForMicrophone(_ => { }), PermissionPrompt.ForCamera(_ => { }),
            ShareNotice.For(isShown: true, isCopied: true), ShareNotice.For(isShown: true, isCopied: false),
            ShareNotice.For(isShown: false, isCopied: true), ShareNotice.For(isShown: false, isCopied: false),
        ];
        foreach (Action<Scene> prompt in prompts)
        {
            var stage = new Stage(game.Stage.Devices, [new SceneRecipe(0, "Prompt", prompt)], seed: 0);
            stage.Tick();
            uses.AddRange(UsesIn(stage.Scene.Root));
        }

        return [.. uses.Distinct()];
    }

    /// <summary>
    /// Labels whose words change during play are paired with each text they may hold: the item
    /// names for panels and cards, five songs from FirstSong on for the deck. The item labels'
    /// blocks are emptied of text so that Distinct can merge uses that differ in nothing else.
    /// </summary>
    private static IEnumerable<Use> UsesIn(SceneObject root) =>
    [
        .. from text in root.All<LocalisedText>()
           select new Use(text.Label.Block, text.Set, text.Number),
        .. from label in root.All<ItemPanel>()
            .Select(panel => panel.imeDelaText).OfType<Label>().Concat(GiftNames(root))
           from name in Texts.Read(TextSet.ImenaItema, Languages.English).Index()
           select new Use(label.Block with { Text = "" }, TextSet.ImenaItema, name.Index),
        .. from deck in root.All<MusicDeck>()
           from song in Enumerable.Range((int)UiText.FirstSong, 5)
           select new Use(deck.trenutnaPesmaText.Block, TextSet.Interfejs, song),
    ];

    /// <summary>
    /// A board without cards fails the pattern and adds no labels.
    /// </summary>
    private static IEnumerable<Label> GiftNames(SceneObject root) => root.All<LevelBoard>()
        .SelectMany(board => board.Cards is var (first, second) ? [first.Name, second.Name] : Array.Empty<Label>());

    /// <summary>An entry, and a box in which it is shown.</summary>
    private sealed record Use(TextBlock Block, TextSet Set, int Number);
}
