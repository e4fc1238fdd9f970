/*
 * Opens a 1280 by 720 MonoGame window, and Run blocks until it is closed. LoadContent computes the
 * sprite's pixels in code, so no content file is needed; Draw then shows it at a fixed place every
 * frame, and Dispose releases both graphics objects.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

using var window = new BareWindow();
window.Run();

/// <summary>A plain window of the game's size that clears and draws one sprite, frame after frame, until it is closed.</summary>
internal sealed class BareWindow : Game
{
    private const int Side = 64;

    private SpriteBatch? batch;
    private Texture2D? sprite;

    public BareWindow() =>
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720 };

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        sprite = new Texture2D(GraphicsDevice, Side, Side);
        var pixels = new Color[Side * Side];
        // Row plus column picks the colour, which gives diagonal stripes: sums 0 to 7 are gold, 8
        // to 15 firebrick, and 16 is gold again.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = ((i / Side + i % Side) & 8) == 0 ? Color.Gold : Color.Firebrick;
        sprite.SetData(pixels);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.SteelBlue);
        batch!.Begin();
        batch.Draw(sprite, new Vector2(608, 328), Color.White);
        batch.End();
        base.Draw(gameTime);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            batch?.Dispose();
            sprite?.Dispose();
        }
        base.Dispose(disposing);
    }
}
