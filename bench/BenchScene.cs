/*
 * Builds the repeatable workload that the frame benchmarks step. Build creates a headless host
 * with a fixed seed, fills a canvas with a grid of cells, adds two emitters and returns the host
 * without advancing it. Each cell carries a Pulse, whose Update and routine add per-frame and
 * timer work beside the tweens.
 */
using System.Collections;
using System.Numerics;
using Slots.Engine.Hosting;
using Slots.Engine.Particles;
using Slots.Engine.Rendering;
using Slots.Engine.Scene;
using Slots.Engine.Timing;
using Slots.Engine.Tweens;
using Slots.Engine.UI;

namespace Slots.Bench;

/// <summary>
/// A busy screen of about 500 nodes: rows of images and labels bobbing on looping tweens,
/// components ticking, routines waking on timers, and two particle emitters of varied size and
/// turn running, one of them additive light.
/// </summary>
internal static class BenchScene
{
    /// <summary>
    /// Together with CellsPerRow this sets the load: 40 rows of 5 give 200 cells and 200 labels, so
    /// with the canvas, the rows and 2 emitters Build adds 443 nodes.
    /// </summary>
    public const int Rows = 40;

    public const int CellsPerRow = 5;

    /// <summary>Builds the scene in a headless host; the renderer (if any) receives the draws.</summary>
    public static HeadlessHost Build(IRenderer? renderer)
    {
        var host = HeadlessHost.Create(seed: 7, renderer: renderer);
        var canvasNode = host.World.Root.AddChild("Canvas");
        canvasNode.AddComponent<Canvas>();
        canvasNode.Transform.Size = new Vector2(1080, 1920);
        for (var row = 0; row < Rows; row++)
        {
            var rowNode = canvasNode.AddChild("Row");
            // Rows are 40 high and 45 apart, which leaves gaps of 5; y runs from 900 for row 0
            // down to -855 for row 39.
            rowNode.Transform.LocalPosition = new Vector3(0, 900 - row * 45, 0);
            rowNode.Transform.Size = new Vector2(1000, 40);
            // Five cells of 180 and four gaps of 10 take 940, inside the row's width of 1000.
            rowNode.AddComponent<HorizontalLayoutGroup>().Spacing = 10;
            for (var cell = 0; cell < CellsPerRow; cell++)
            {
                var cellNode = rowNode.AddChild("Cell");
                cellNode.Transform.Size = new Vector2(180, 40);
                cellNode.AddComponent<Image>().Color = new Color(255, 201, 60);
                var label = cellNode.AddChild("Label");
                label.Transform.Size = new Vector2(180, 40);
                var text = label.AddComponent<Text>();
                text.Content = $"<color=#35D07F>{row * CellsPerRow + cell:N0}</color> gold";
                text.FontSize = 24;
                cellNode.AddComponent<Pulse>();
                // The duration grows with the column, from 0.5 for cell 0 to 0.9 for cell 4, so
                // the columns do not all turn round in the same frame.
                cellNode.Transform.ScaleTo(1.1f, 0.5f + cell * 0.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            }
        }

        for (var i = 0; i < 2; i++)
        {
            var emitterNode = canvasNode.AddChild("Coins");
            emitterNode.Transform.Size = new Vector2(1080, 10);
            emitterNode.Transform.LocalPosition = new Vector3(0, 960, 0);
            var emitter = emitterNode.AddComponent<ParticleEmitter>();
            emitter.Rate = 60;
            // The longest life stays below the 5 seconds FrameBenchmark warms up for, so the
            // particle count can level off before timing starts.
            emitter.Lifetime = new FloatRange(2f, 3f);
            emitter.Speed = new FloatRange(100f, 300f);
            emitter.Direction = 270;
            emitter.Spread = 30;
            emitter.Gravity = new Vector2(0, -400);
            emitter.EmissionArea = new RectF(-540, 0, 1080, 10);
            emitter.SizeVariation = new FloatRange(0.6f, 1.4f);
            emitter.StartRotation = new FloatRange(0f, 360f);
            emitter.RotationSpeed = new FloatRange(-200f, 200f);
            emitter.Additive = i == 1;
            emitter.Play();
        }

        return host;
    }

    /// <summary>Counts frames and wakes a routine twice a second on one reused wait.</summary>
    private sealed class Pulse : Component
    {
        /// <summary>
        /// Making a new wait for each beat would allocate inside the loop and add to the
        /// benchmark's memory figures.
        /// </summary>
        private readonly WaitSeconds wait = new(0.5f);

        public int Frames { get; private set; }

        public int Beats { get; private set; }

        protected internal override void Start() => StartRoutine(Beat());

        protected internal override void Update(float dt) => Frames++;

        private IEnumerator Beat()
        {
            while (true)
            {
                yield return wait;
                Beats++;
            }
        }
    }
}
