/*
 * Checks what is kept for drawing and for how long: how finely a pattern is painted, when a mesh's
 * cached value is released, and that dropping a mesh's arrays or bone weights changes no pixel.
 * The cache test drives a WeakCache directly, with plain numbers in place of buffers. The drawing
 * tests borrow a canvas through OffscreenDisplay.Use, photograph a one-unit panel through an
 * orthographic view and compare two photographs. Both also check the picture itself, so that two
 * equally blank photographs cannot pass.
 */
using System.Runtime.CompilerServices;
using Fendrovil.Art;
using Fendrovil.Art.Modelling;
using Fendrovil.Desktop.Platform;
using Fendrovil.Desktop.Rendering;

namespace Fendrovil.Game.Tests;

/// <summary>What a mesh leaves on the card, and for how long.</summary>
public sealed class MeshBufferTests
{
    /// <summary>
    /// The sizes fit a longest side of at most four tenths of the picture's height. At 960 that is
    /// 384, so 640 by 320 keeps its shape and becomes 384 by 192, while 128 by 256 is small enough
    /// already. At 1920 the limit would be 768, and a height of 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(640, 640, 960, 384, 384)]
    [InlineData(640, 320, 960, 384, 192)]
    [InlineData(128, 256, 960, 128, 256)]
    [InlineData(640, 640, 1920, 640, 640)]
    [InlineData(512, 512, 0, 512, 512)]
    public void APatternIsPaintedNoFinerThanThePictureCanShow(
        int width, int height, int pictureHeight, int paintedWidth, int paintedHeight) =>
        Assert.Equal((paintedWidth, paintedHeight), PatternStore.PaintedSize(width, height, pictureHeight));

    [Fact]
    public void BuffersStayWhileTheirMeshLivesAndGoOnceItIsCollected()
    {
        List<int> released = [];
        var buffers = new WeakCache<Mesh, int>(released.Add);
        Mesh kept = Square();
        buffers.Add(kept, 1);
        // Made and added inside a helper, so that no local here refers to the mesh and the
        // collector is free to take it.
        AddOneAndForgetIt(buffers, 2);
        AddOneAndForgetIt(buffers, 3);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Releasing happens in Age, which gives true when it let something go. The second call
        // finds nothing more and gives false.
        Assert.True(buffers.Age());
        Assert.False(buffers.Age());

        // Sorted first, because the order in which dead meshes are released is not part of the
        // rule.
        Assert.Equal([2, 3], released.Order());
        Assert.True(buffers.TryGet(kept, out int own));
        Assert.Equal(1, own);
        GC.KeepAlive(kept);
    }

    [Fact]
    public void AMeshOnTheCardHoldsOnlyItsCountsAndCornersAndStillDraws()
    {
        const int Side = 8;
        Mesh square = Square();
        var view = new View(
            Matrix4x4.CreateOrthographicLeftHanded(1, 1, -5, 5), default, Rect.Unit, 0x0000FF, Colour.White, 0);
        var part = new PartDraw(square, Materials.Luminous, Matrix4x4.Identity, Matrix4x4.Identity, 0xFF0000);
        Bitmap first = OffscreenDisplay.Use(canvas =>
        {
            canvas.LetsGoOfMeshArrays = true;
            try
            {
                return Photograph(canvas);
            }
            finally
            {
                // Put back even if the photograph throws, or a later user of the same canvas would
                // have its meshes emptied too.
                canvas.LetsGoOfMeshArrays = false;
            }
        });
        // The arrays may go a while after the photograph is taken, so this waits for them, for ten
        // seconds at most.
        Assert.True(SpinWait.SpinUntil(() => !square.HasArrays, TimeSpan.FromSeconds(10)));
        Bitmap again = OffscreenDisplay.Use(Photograph);

        Assert.Throws<InvalidOperationException>(() => square.Vertices);
        Assert.Equal((2, 4), (square.TriangleCount, square.Corners.Length));
        Assert.Equal(first.Pixels, again.Pixels);
        // Four bytes to a pixel: 8 * 8 / 2 * 4 = 128 is where the first pixel of the fifth row
        // starts. It must be the opaque red of the part, not the 0x0000FF given to the view.
        Assert.Equal([0xFF, 0, 0, 0xFF], again.Pixels[(Side * Side / 2 * 4)..][..4]);

        Bitmap Photograph(GlCanvas canvas) => canvas.Photograph(Side, Side, naturalScale: 1, draw: photo =>
        {
            photo.BeginView(view);
            photo.Draw(part);
        });
    }

    /// <summary>Such a mesh goes to the card without the bones and weights, and must not look any different.</summary>
    [Fact]
    public void AMeshThatNoBoneMovesDrawsAsItWouldWithItsWeights()
    {
        const int Side = 16;
        var checks = new Texture("mesh buffer checks", 8, 8, () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
              <rect width="8" height="8" fill="#45B4F5"/><rect width="4" height="4" fill="#F5524F"/>
            </svg>
            """);
        // Paint, markings, openness and texture coordinates vary over the panel, so that one read
        // from the wrong place in the vertex data would show in the photograph.
        Mesh rigid = Primitives.Panel(Vector3.Zero, 1, 1).Map(vertex => vertex with
        {
            Paint = new Vector4(vertex.Position.X + 0.5f, 0.3f, vertex.Position.Y + 0.5f, 0.4f),
            Markings = new Vector3(vertex.Position.X, 1, 1),
            Openness = 0.5f + vertex.Position.Y,
            Uv = new Vector2(vertex.Position.X, vertex.Position.Y) + new Vector2(0.5f),
        });
        int first = 0;
        // The counter gives a weight to the first vertex alone, which is enough to make this a
        // mesh with weights. No other attribute differs from the rigid one.
        Mesh weighted = rigid.Map(vertex =>
            first++ == 0 ? vertex with { Weights = new SkinWeights(default, new Vector4(0, 0, 0, 1)) } : vertex);
        var view = new View(
            Matrix4x4.CreateOrthographicLeftHanded(1, 1, -5, 5), default, Rect.Unit, 0x0000FF, Colour.White, 0);

        foreach (Material material in (Material[])[Materials.Painted, Materials.Printed(checks)])
        {
            Bitmap[] photos = OffscreenDisplay.Use(canvas => (Bitmap[])
            [
                .. ((Mesh[])[rigid, weighted]).Select(mesh => canvas.Photograph(Side, Side, naturalScale: 1,
                    draw: photo =>
                    {
                        photo.BeginView(view);
                        photo.Draw(new PartDraw(mesh, material, Matrix4x4.Identity, Matrix4x4.Identity, Colour.White));
                    })),
            ]);

            Assert.Equal(photos[1].Pixels, photos[0].Pixels);
            // Counts distinct byte values, not colours. Without it two empty pictures would count
            // as equal.
            Assert.True(photos[0].Pixels.Distinct().Count() > 8, "the photograph shows too little");
        }
    }

    private static Mesh Square() => Primitives.Panel(Vector3.Zero, 1, 1);

    /// <summary>
    /// Were this inlined, the new mesh could linger in a register or stack slot of the test and
    /// survive the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AddOneAndForgetIt(WeakCache<Mesh, int> buffers, int value) => buffers.Add(Square(), value);
}
