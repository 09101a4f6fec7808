using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Gorlux.Desktop;

/// <summary>A graphics device and the window that it comes with, which stays hidden until the host is run.</summary>
public abstract class GraphicsHost : Xna.Game
{
    protected GraphicsHost(PixelSize size)
    {
        Graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected Xna.GraphicsDeviceManager Graphics { get; }

    /// <summary>Makes a host and its device, or says in one line why this machine cannot.</summary>
    protected static T Open<T>(Func<T> make) where T : GraphicsHost
    {
        // Left to itself, SDL falls back to a driver that shows nothing, and the game would run unseen.
        var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (OperatingSystem.IsLinux()) Sdl.SetHint("SDL_VIDEODRIVER", hasWayland ? "x11,wayland" : "x11");
        if (Sdl.Init(Sdl.InitVideo) != 0) throw new LaunchException("There is no display to open a window on.", showsOnScreen: false);

        try
        {
            var host = make();
            ((Xna.IGraphicsDeviceManager)host.Graphics).CreateDevice();
            return host;
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or NotSupportedException)
        {
            throw new LaunchException($"This display has no usable OpenGL. {exception.GetBaseException().Message}");
        }
    }
}
