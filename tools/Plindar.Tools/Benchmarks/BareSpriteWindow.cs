/*
 * Shows a MonoGame window with one sprite computed in code, so neither content files nor the
 * game's own renderer take part. Show creates the window, blocks in Run until it is closed, and
 * returns exit code 0. MonoGame calls LoadContent before the first Draw, which relies on the batch
 * and texture made there.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;

namespace Plindar.Tools;

/// <summary>
/// The yardstick of the first picture: a plain MonoGame window of the game's size that clears and draws one sprite,
/// frame after frame, until it is closed.
/// </summary>
internal sealed class BareSpriteWindow : Microsoft.Xna.Framework.Game
{
    private const int Side = 64;

    private SpriteBatch? batch;
    private Texture2D? sprite;

    public BareSpriteWindow() =>
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };

    public static int Show()
    {
        using var window = new BareSpriteWindow();
        window.Run();
        return 0;
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        sprite = new Texture2D(GraphicsDevice, Side, Side);
        sprite.SetData(
            Enumerable
                .Range(0, Side * Side)
                .Select(i => ((i / Side + i % Side) & 8) == 0 ? Color.Gold : Color.Firebrick)
                .ToArray()
        );
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.SteelBlue);
        batch!.Begin();
        // Centres the sprite: (1280 - 64) / 2 is 608 and (720 - 64) / 2 is 328.
        batch.Draw(sprite, new Vector2(608, 328), Color.White);
        batch.End();
        base.Draw(gameTime);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Both fields are still null if the window is disposed before LoadContent has run.
            batch?.Dispose();
            sprite?.Dispose();
        }
        base.Dispose(disposing);
    }
}
