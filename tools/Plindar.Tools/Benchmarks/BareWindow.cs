using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Plindar.Tools;

/// <summary>A MonoGame window with nothing in it, as the host of drawing benchmarks.</summary>
internal sealed class BareWindow : Microsoft.Xna.Framework.Game
{
    public BareWindow() =>
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = false,
        };
}
