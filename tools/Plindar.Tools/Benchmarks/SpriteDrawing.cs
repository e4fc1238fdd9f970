/*
 * Compares the median time of a frame of moving sprites drawn by a bare SpriteBatch with that of
 * the same sprites stepped and drawn through the engine. Measure builds one action for each way on
 * a shared graphics device, warms both up together, then times them by turns. Both start from the
 * same centres, phases and pixels, so the ratio tells what the engine adds.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Plindar.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Plindar.Tools;

/// <summary>Moving sprites through the engine, frame about with the same sprites in a bare SpriteBatch loop.</summary>
internal sealed class SpriteDrawing : Benchmark
{
    /// <summary>
    /// The printed labels spell out 2,000, so they must change with this number.
    /// </summary>
    private const int Sprites = 2000;
    private const int Side = 16;
    private const int Frames = 400;

    /// <summary>
    /// Fifty to a row, 24 apart across and 16 down: sprite 0 is at (40, 40), 49 at (1216, 40), 50
    /// at (40, 56) and 1999 at (1216, 664).
    /// </summary>
    private static readonly Vector2[] Centres =
    [
        .. Enumerable.Range(0, Sprites).Select(i => new Vector2(40 + i % 50 * 24, 40 + i / 50 * 16)),
    ];

    protected override void Measure()
    {
        using var game = new TestGame();
        using var window = new BareWindow();
        window.RunOneFrame();
        var device = window.GraphicsDevice;
        var pixels = Enumerable.Repeat(0xFF2EA0F2, Side * Side).ToArray();
        var (bare, engine) = (BareFrame(device, pixels), EngineFrame(game.Run, device, pixels));

        WarmUp(bare + engine);
        // Timing by turns lets a passing load fall on both ways alike. ToList runs the query once;
        // without it each percentile would time the frames anew.
        var times = Enumerable.Range(0, Frames).Select(_ => (Bare: Time(bare), Engine: Time(engine))).ToList();
        var bareTime = Percentile(times.Select(time => time.Bare), 50);
        var engineTime = Percentile(times.Select(time => time.Engine), 50);
        Print("frame of 2,000 sprites in a bare SpriteBatch", bareTime, "ms");
        Print("frame of 2,000 sprites through the engine", engineTime, "ms");
        Print("the engine takes", engineTime / bareTime, "times", atMost: 1.5);
    }

    private static Action BareFrame(GraphicsDevice device, uint[] pixels)
    {
        var batch = new SpriteBatch(device);
        var texture = new Texture2D(device, Side, Side);
        texture.SetData(pixels);
        var time = 0f;
        return () =>
        {
            // Time moves by the fixed step, not the clock, so a slow frame doesn't change where
            // the sprites go.
            time += Run.StepSeconds;
            device.Clear(Xna.Color.Black);
            batch.Begin(samplerState: SamplerState.PointClamp);
            for (var i = 0; i < Sprites; i++)
                batch.Draw(texture, Orbit.PlaceAt(Centres[i], i + time), Xna.Color.White);
            batch.End();
            device.Present();
        };
    }

    private static Action EngineFrame(Run run, GraphicsDevice device, uint[] pixels)
    {
        var sprite = new Sprite("dot", new Engine.Texture("dot", Side, Side, pixels)) { PixelsPerUnit = 1 };
        new Node("Camera") { new Camera { Size = Screen.Height / 2f } }.Position = (Screen.Size / 2).WithZ();
        for (var i = 0; i < Sprites; i++)
            _ = new Node("Dot")
            {
                new SpriteRenderer { Sprite = sprite },
                new Orbit(Centres[i], i),
            };
        var (renderer, picture) = (new QuadRenderer(device), new DrawList());
        return () =>
        {
            run.Step();
            run.Draw(picture);
            renderer.Draw(picture);
            device.Present();
        };
    }
}
