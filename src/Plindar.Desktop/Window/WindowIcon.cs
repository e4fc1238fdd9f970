namespace Plindar.Desktop;

/// <summary>
/// The window's icon. Its picture lies in an atlas, which is decoded off the game's thread, so that neither the first
/// picture nor any frame waits for it.
/// </summary>
internal sealed class WindowIcon(Sprite icon)
{
    private readonly Task<uint[]> pixels = Task.Run(() => CopyOut(icon));

    /// <summary>Gives the window its icon once the pixels are there; true when that is done, or cannot be.</summary>
    public bool TrySet(nint window)
    {
        if (!pixels.IsCompleted)
            return false;
        if (pixels.IsCompletedSuccessfully)
            Sdl.SetIcon(window, icon.Width, icon.Height, pixels.Result);
        else
            Diagnostics.Report(pixels.Exception!.GetBaseException());
        return true;
    }

    private static uint[] CopyOut(Sprite sprite)
    {
        var into = GC.AllocateArray<uint>(sprite.Width * sprite.Height, pinned: true);
        using (var decoded = sprite.Texture.Decode())
        {
            for (var row = 0; row < sprite.Height; row++)
                decoded
                    .Span.Slice((sprite.Y + row) * sprite.Texture.Width + sprite.X, sprite.Width)
                    .CopyTo(into.AsSpan(row * sprite.Width));
        }
        // The atlas is far larger than the icon, and its pixels are no longer needed.
        FreedMemory.GiveBack();
        return into;
    }
}
