using Microsoft.Xna.Framework.Graphics;
using Texture = Gorlux.Engine.Rendering.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Gorlux.Desktop;

/// <summary>Draws a <see cref="DrawList"/> on the device's present target, at that target's own resolution.</summary>
public sealed class PictureRenderer : IDisposable
{
    /// <summary>Leans towards the larger of two mip levels; plain trilinear filtering blurs ink outlines.</summary>
    private const float MipBias = -0.6f;

    private readonly GraphicsDevice _device;
    private readonly SpriteEffect _effect;
    private readonly GeometryBuffers _geometry;
    private readonly GlyphAtlas _glyphs;
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly SamplerState[,] _samplers =
    {
        { Sampler(false, false), Sampler(false, true) },
        { Sampler(true, false), Sampler(true, true) },
    };

    public PictureRenderer(GraphicsDevice device, BakedAssets assets)
    {
        _device = device;
        _effect = new SpriteEffect(device);
        _geometry = new GeometryBuffers(device);
        _glyphs = new GlyphAtlas(device, new FontChain(assets));
        Textures = new TextureCache(device);
    }

    public TextureCache Textures { get; }

    public void Draw(DrawList list, PixelSize target)
    {
        var box = Letterbox.In(target);
        var background = list.Background.WithAlpha(1).Pack();
        Textures.Require(list);
        _geometry.Begin(list, list.Glyphs.Length + 1);
        var backgroundIndex = _geometry.IndexCount;
        _geometry.AddQuad(Screen.Bounds, default, Matrix3x2.Identity, background);
        var firstGlyphIndex = _geometry.IndexCount;
        _glyphs.AddQuads(list.Glyphs, box.Zoom, _geometry);

        // Clearing is cheaper than a quad, but cannot be kept off the bars.
        var hasBars = box.Width < target.Width || box.Height < target.Height;
        Clear(hasBars ? Xna.Color.Black : new Xna.Color(background), box, target);
        _geometry.Upload();
        _effect.TransformMatrix = new Matrix4x4(box.ScreenToPicture);
        _effect.CurrentTechnique.Passes[0].Apply();
        if (hasBars) DrawBackground(backgroundIndex, box);
        foreach (var batch in list.Batches)
        {
            _device.ScissorRectangle = Scissor(batch.Clip, box);
            if (batch.Texture is { } texture) DrawSprites(texture, batch);
            else DrawGlyphs(firstGlyphIndex, batch);
        }
    }

    public void Dispose()
    {
        IDisposable[] owned = [Textures, _glyphs, _geometry, _effect, _clipping, .. _samplers.Cast<SamplerState>()];
        foreach (var resource in owned) resource.Dispose();
    }

    private static SamplerState Sampler(bool repeatsAcross, bool repeatsDown) => new()
    {
        Filter = TextureFilter.Linear,
        MipMapLevelOfDetailBias = MipBias,
        AddressU = repeatsAcross ? TextureAddressMode.Wrap : TextureAddressMode.Clamp,
        AddressV = repeatsDown ? TextureAddressMode.Wrap : TextureAddressMode.Clamp,
    };

    private static Xna.Rectangle Scissor(Rect clip, Letterbox box)
    {
        var pixels = clip.Intersect(Screen.Bounds).Through(box.ScreenToPicture);
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        return new Xna.Rectangle(box.Left + (int)min.X, box.Top + (int)min.Y, (int)(max - min).X, (int)(max - min).Y);
    }

    private void Clear(Xna.Color color, Letterbox box, PixelSize target)
    {
        _device.Viewport = new Viewport(0, 0, target.Width, target.Height);
        _device.Clear(color);
        _device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        _device.RasterizerState = _clipping;
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
    }

    private void DrawBackground(int firstIndex, Letterbox box)
    {
        Textures.Want(Texture.White);
        _device.ScissorRectangle = Scissor(Screen.Bounds, box);
        DrawTriangles(Textures[Texture.White], SamplerState.PointClamp, firstIndex, GeometryBuffers.IndicesPerQuad);
    }

    private void DrawSprites(Texture texture, Batch batch) => DrawTriangles(
        Textures[texture], _samplers[texture.RepeatsAcross ? 1 : 0, texture.RepeatsDown ? 1 : 0],
        batch.First, batch.Count);

    private void DrawGlyphs(int firstGlyphIndex, Batch batch) => DrawTriangles(
        _glyphs.Texture, SamplerState.LinearClamp,
        firstGlyphIndex + batch.First * GeometryBuffers.IndicesPerQuad, batch.Count * GeometryBuffers.IndicesPerQuad);

    private void DrawTriangles(Texture2D texture, SamplerState sampler, int firstIndex, int indices)
    {
        if (indices == 0) return;

        _device.Textures[0] = texture;
        _device.SamplerStates[0] = sampler;
        _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, firstIndex, indices / 3);
    }
}
