using Gorlux.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Gorlux.Playtest;

/// <summary>Draws pictures with the window's own renderer, off the screen, and saves them.</summary>
public sealed class Photographer : GraphicsHost
{
    private PictureRenderer? _renderer;

    private Photographer()
        : base(PixelSize.Smallest)
    {
    }

    public static Photographer Open() => Open(() => new Photographer());

    /// <summary>Saves the latest frame of the game on this thread as a PNG.</summary>
    public void Save(string path, PixelSize size)
    {
        _renderer ??= new PictureRenderer(GraphicsDevice, Stage.Current.Host.Assets);
        using var target = new RenderTarget2D(GraphicsDevice, size.Width, size.Height);
        GraphicsDevice.SetRenderTarget(target);
        _renderer.Draw(Stage.Current.Picture, size);
        GraphicsDevice.SetRenderTarget(null);

        using var file = File.Create(path);
        target.SaveAsPng(file, size.Width, size.Height);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) _renderer?.Dispose();
        base.Dispose(disposing);
    }
}
