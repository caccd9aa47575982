/*
 * Guards the drawing path against heap allocation: it fills a world with 600 moving sprites and a
 * mesh, lets it warm up, then measures a hundred frames.
 */
using System.Numerics;
using Marrowgate.Engine.Drawing;

namespace Marrowgate.Engine.Tests.Drawing;

public sealed class DrawAllocationTests
{
    /// <summary>
    /// Moves and turns its entity each step, so transforms cannot be reused from the last frame.
    /// </summary>
    sealed class Drift : Behaviour
    {
        public float Phase;
        protected internal override void Step()
        {
            Phase += Runtime.Time.Delta;
            Entity.LocalPosition = new Vector3(MathF.Sin(Phase) * 8f, MathF.Cos(Phase * 0.7f) * 4f, MathF.Sin(Phase * 1.3f));
            Entity.LocalAngle = Phase * 30f;
        }
    }

    [Fact]
    public void Drawing_six_hundred_moving_sprites_allocates_nothing_once_warm()
    {
        var w = new DrawWorld();
        Texture[] pages = [new(64, 64, null), new(64, 64, null), new(64, 64, null)];
        for (int i = 0; i < 600; i++)
        {
            var r = w.Add($"s{i}", DrawWorld.Sprite(pages[i % 3]), Vector3.Zero);
            r.FlipX = i % 2 == 0;
            // Mixed pages, flips and texture offsets keep the sprites from being all alike.
            r.Material.TextureOffset = new Vector2(i % 4 * 0.5f, 0);
            r.Entity.Add(new Drift { Phase = i * 0.1f });
        }
        var mesh = new Mesh { Vertices = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0)], Triangles = [0, 1, 2] };
        w.Scene.Add("mesh").Add(new MeshRenderer { Mesh = mesh });
        w.Frame();
        // Lets buffers grow to size before the first reading.
        w.Host.Run(w.Run, 30);

        // Counts this thread's allocations only, so other tests running alongside cannot disturb
        // the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        w.Host.Run(w.Run, 100);
        long grown = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, grown);
        Assert.Equal(601, w.Run.Service<DrawSystem>().RendererCount);
        // A sprite takes six indices, so more than 300 must really be drawn; otherwise zero
        // allocation would prove little.
        Assert.True(w.List.IndexCount > 6 * 300, "most sprites stay on screen");
    }
}
