/*
 * Tests the snake's rules on a bare SnakeBoard, with no scene or clock: each Step is one move, and
 * a seeded Dice makes games repeatable. SnakeBot finds the way to food, while EatBerries and
 * Wander bring a board into the state a test needs. AssertSound is the shared check that cell
 * codes and body list tell the same story. Body runs from the cell behind the head to the tail end
 * and leaves the head out.
 */
using Fendrovil.Game.Minigames.Snake;

namespace Fendrovil.Game.Tests.Minigames.Snake;

public sealed class SnakeBoardTests
{
    [Theory]
    [InlineData(10, 5)]
    [InlineData(12, 9)]
    [InlineData(20, 22)]
    public void TheBoardAndTheBodyAgreeThroughRandomMovesTreatsAndRewinds(int width, int height)
    {
        var dice = new Dice(width);
        var board = new SnakeBoard(width, height, dice);
        (int treats, int rewinds) = (0, 0);
        for (int move = 0; move < 8000; move++)
        {
            // About one move in five is random, so that she runs into herself often enough to
            // exercise the rewinds.
            Outcome outcome = board.Step(dice.Chance(0.2f) ? dice.Pick(SnakeBot.Ways) : board.WayToFood());
            treats += outcome == Outcome.AteSpecial ? 1 : 0;
            AssertSound(board);
            if (outcome == Outcome.Died)
            {
                // Each age is tried on the same board, which must be whole after each. Food may be
                // gone after a rewind, so it is not demanded until EnsureFood has run.
                for (int age = 0; age < History.Length; age++)
                {
                    board.Rewind(age);
                    AssertSound(board, needsFood: false);
                }

                board.EnsureFood();
                board.Revive();
                AssertSound(board);
                // Every eighth death starts a fresh board; after the others she plays on from the
                // last rewind.
                board = ++rewinds % 8 == 0 ? new SnakeBoard(width, height, dice) : board;
            }
        }

        // Guards against a run in which treats or deaths were too rare to prove anything.
        Assert.True(treats > 20 && rewinds > 20, $"{treats} treats, {rewinds} rewinds");
    }

    [Fact]
    public void ARewindGoesBackNineteenStepsAndKeepsTheScore()
    {
        var board = new SnakeBoard(20, 22, new Dice(3));
        List<poljeMatrice[]> bodies = [];
        for (int move = 0; move < 150; move++)
        {
            board.Step(board.WayToFood());
            bodies.Add([.. board.Body]);
        }

        int score = board.trenutanScore;
        board.Rewind(History.Length - 1);
        // The last entry, ^1, is the present body, so ^20 is the one nineteen moves earlier.
        Assert.Equal(bodies[^20], board.Body);
        Assert.Equal(score, board.trenutanScore);
    }

    [Fact]
    public void BerriesKeepComingUntilTheBoardIsFull()
    {
        // On ten columns, nine steps right and one up visit every cell of ten rows before any is visited again.
        var board = new SnakeBoard(10, 10, new Dice(1));
        // Starting at 5 gives four steps right (5 to 8) before the first step up at 9; from then
        // on the pattern is nine and one. The cap stops a game that does not end.
        for (int move = 5; !board.krajIgre && move < 50_000; move++)
        {
            board.Step(move % 10 == 9 ? SmerKretanja.Gore : SmerKretanja.Desno);
            AssertSound(board);
        }

        // 98 body cells and the head make 99 of the 100 cells.
        Assert.True(board.krajIgre && board.Body.Count >= 98, $"{board.Body.Count} cells");
    }

    [Fact]
    public void EachFoodPaysAndActsAsItShould()
    {
        HashSet<Special> seen = [];
        for (int seed = 0; seed < 25; seed++)
        {
            var board = new SnakeBoard(20, 22, new Dice(seed));
            Assert.Equal(0.175f, board.brzinaZmije, 1e-5f);
            EatBerries(board, 5);
            // Five berries at 5 points and one coin each, with one more body cell for each on top
            // of the first five.
            Assert.Equal((25, 5, 10), (board.trenutanScore, board.brojKoina, board.Body.Count));
            Assert.Equal(25, board.brojKorakaSpecijalka);

            Special kind = board.CountingSpecial!.Value;
            (int score, int coins, int length, float pace) before;
            // Taken anew before each step, so the values are those just before the treat, even if
            // she eats berries on the way.
            do
            {
                before = (board.trenutanScore, board.brojKoina, board.Body.Count, board.brzinaZmije);
            }
            while (board.Step(board.WayToFood()) != Outcome.AteSpecial);

            Assert.Equal((before.score + 30, before.coins + 2), (board.trenutanScore, board.brojKoina));
            // A random treat must turn into one of the other kinds, and LastEffect tells which;
            // the expected pace and growth follow from that.
            Assert.True(kind == Special.Random ? board.LastEffect != kind : board.LastEffect == kind);
            (float pace, int growth) = board.LastEffect switch
            {
                Special.Faster => (-0.04f, 1),
                Special.Slower => (0.04f, 1),
                Special.Grow => (0, 4),
                _ => (0, -2),
            };
            Assert.Equal(before.pace + pace, board.brzinaZmije, 1e-5f);
            // Growth is spread over the moves after the treat, so she gets five moves over empty
            // cells before her length is compared.
            Wander(board, 5);
            Assert.Equal(before.length + growth, board.Body.Count);
            seen.Add(kind);
        }

        // Shows that 25 seeds brought up five different kinds of treat, Random among them.
        Assert.Equal(5, seen.Count);
    }

    [Fact]
    public void ATreatLastsTwentyFiveMovesAndThePaceSettles()
    {
        var board = new SnakeBoard(20, 22, new Dice(2));
        EatBerries(board, 5);
        // The treat must still lie there after 24 moves and be gone after one more.
        Wander(board, 24);
        Assert.Contains(board.Cells(), cell => board[cell] >= Codes.FirstSpecial);
        Wander(board, 1);
        Assert.DoesNotContain(board.Cells(), cell => board[cell] >= Codes.FirstSpecial);
        Assert.Null(board.CountingSpecial);

        EatBerries(board, 15);
        // Twenty berries in all bring the pace from 0.175 down to 0.115. Treats eaten between them
        // must not show, as EatBerries calls VratiBrzinu after each step.
        Assert.Equal(0.115f, board.brzinaZmije, 1e-5f);
    }

    [Fact]
    public void SheMayChaseHerTailAndTurnAwayFromOneHitButNotTwo()
    {
        var board = new SnakeBoard(20, 22, new Dice(1));
        // Head and five body cells just fill a ring of three by two, so closing it takes her head
        // into the cell that her tail end leaves in the same move.
        SmerKretanja[] ring = [SmerKretanja.Gore, SmerKretanja.Levo, SmerKretanja.Levo, SmerKretanja.Dole];
        Assert.All(ring, way => Assert.Equal(Outcome.Moved, board.Step(way)));
        Assert.Equal(Outcome.Moved, board.Step(SmerKretanja.Desno));

        // The first hit only bumps her. The free move down restores the grace, so the next hit is
        // again a bump, and only the repeated step up kills.
        Assert.Equal(Outcome.Bumped, board.Step(SmerKretanja.Gore));
        Assert.Equal(Outcome.Moved, board.Step(SmerKretanja.Dole));
        Assert.Equal(Outcome.Bumped, board.Step(SmerKretanja.Gore));
        Assert.Equal(Outcome.Died, board.Step());
    }

    [Fact]
    public void HerTailIsInTheWayWhileSheGrows()
    {
        // Seeds are tried one by one until a board gets into the position, and First throws if
        // none does. While she grows the tail end stays put, so the step that works in the ring is
        // a hit here.
        SnakeBoard board = Enumerable.Range(0, 200).Select(seed => new SnakeBoard(11, 9, new Dice(seed)))
            .First(MeetsHerTailWhileGrowing);
        Assert.Equal(Outcome.Bumped, board.Step());
    }

    /// <summary>
    /// The part of the swipe that lies across her last move decides. (-9, -2) means left when she
    /// goes up, but down when she goes right, since left would turn her back. Zero counts as up or
    /// right.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SmerKretanja.Desno, SmerKretanja.Gore)]
    [InlineData(0, 0, SmerKretanja.Dole, SmerKretanja.Desno)]
    [InlineData(-9, -2, SmerKretanja.Gore, SmerKretanja.Levo)]
    [InlineData(-9, -2, SmerKretanja.Desno, SmerKretanja.Dole)]
    [InlineData(5, -5, SmerKretanja.Desno, SmerKretanja.Dole)]
    public void ASwipeNeverTurnsHerBack(float x, float y, SmerKretanja lastMoved, SmerKretanja expected) =>
        Assert.Equal(expected, Steering.FromSwipe(new Vector2(x, y), lastMoved));

    private static void EatBerries(SnakeBoard board, int count)
    {
        while (count > 0)
        {
            // Only berries count down; a treat eaten on the way does not.
            count -= board.Step(board.WayToFood()) == Outcome.AteFood ? 1 : 0;
            board.VratiBrzinu();
            Assert.False(board.krajIgre);
        }
    }

    /// <summary>Plays until she faces her tail end one or two moves after a treat that makes her grow.</summary>
    private static bool MeetsHerTailWhileGrowing(SnakeBoard board)
    {
        // 99 stands for no recent growth. A growing treat sets 0, the loop makes it 1 before the
        // next move, and any outcome but a plain move sets it back to 99.
        for (int sinceTreat = 99; !board.krajIgre && board.Body.Count < 60; sinceTreat++)
        {
            Outcome outcome = board.Step(board.WayToFood());
            sinceTreat = outcome switch
            {
                Outcome.AteSpecial when board.LastEffect == Special.Grow => 0,
                Outcome.Moved => sinceTreat,
                _ => 99,
            };
            foreach (SmerKretanja way in SnakeBot.Ways)
            {
                if (sinceTreat is 1 or 2 && board.Neighbour(board.pozicijaGlave, way) == board.Body[^1])
                {
                    // Only turns her towards the tail end; the deciding step is left to the
                    // caller.
                    board.smerKretanja = way;
                    return true;
                }
            }
        }

        return false;
    }

    private static void Wander(SnakeBoard board, int moves)
    {
        for (int i = 0; i < moves; i++)
        {
            // Keeps off food as well as her own body. First throws if no neighbour is empty.
            board.Step(SnakeBot.Ways.First(way => board[board.Neighbour(board.pozicijaGlave, way)] == Codes.Empty));
        }
    }

    /// <summary>Works out every cell's code from the body list alone, and compares.</summary>
    private static void AssertSound(SnakeBoard board, bool needsFood = true)
    {
        poljeMatrice[] snake = [board.pozicijaGlave, .. board.Body];
        int[] codes = [.. board.Cells().Select(cell => board[cell])];
        Assert.Equal(snake.Length, snake.Distinct().Count());
        // Codes 1 to 70 belong to the snake, so there must be as many of them as she has cells.
        Assert.Equal(snake.Length, codes.Count(code => code is > 0 and < 71));
        Assert.True(board.Body.Count >= 5 && board.BodyColours.Count >= board.Body.Count);
        // 71 is the berry: one at most, and one at least if food is demanded and some cell is
        // still empty.
        Assert.InRange(codes.Count(code => code == 71), needsFood && codes.Contains(0) ? 1 : 0, 1);

        // Single throws if two segments in a row are not neighbours, so this also proves the body
        // is unbroken.
        int Way(int from, int to) => (int)SnakeBot.Ways.Single(way => board.Neighbour(snake[from], way) == snake[to]);
        // The head's code is 1 to 4 by the way she faces, or 60 more; the remainder treats 61 like
        // 1. The tail end has 11 to 14, by the way to the segment before it.
        Assert.Equal(1 + Way(1, 0), board[snake[0]] % 60);
        Assert.Equal(11 + Way(snake.Length - 1, snake.Length - 2), board[snake[^1]]);
        for (int i = 1; i < snake.Length - 1; i++)
        {
            (int ahead, int behind) = (Way(i, i - 1), Way(i, i + 1));
            // Sorting the two ways makes a corner the same in both directions: 3 ahead with 0
            // behind gives 31, as does the reverse. A straight piece is 21 to 24 by the way ahead.
            int expected = (Math.Min(ahead, behind), Math.Max(ahead, behind)) switch
            {
                (0, 3) => 31,
                (0, 2) => 32,
                (1, 3) => 33,
                (1, 2) => 34,
                _ => 21 + ahead,
            };
            // A segment may also carry its code plus 20, such as 41 for 21.
            Assert.True(board[snake[i]] - expected is 0 or 20, $"segment {i} is {board[snake[i]]}, not {expected}");
        }
    }
}
