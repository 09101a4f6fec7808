/*
 * Draws a list by planning the order of its batches, trimming large sprites, gathering all
 * triangles into one geometry buffer and uploading that once. It then issues each call with its
 * own scissor, texture and sampler. Batches from the list count in the list's indices or glyphs,
 * whereas those in _calls count in the geometry's indices. The plan, the pieces, the geometry and
 * the calls are refilled for each picture, and each step of Draw builds on the ones before it.
 */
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
    private readonly OverdrawTrimmer _trimmer;
    private readonly DrawCallPlan _plan = new();

    /// <summary>Runs of the geometry's indices, those of glyphs too.</summary>
    private readonly List<Batch> _calls = [];

    /// <summary>
    /// Without culling the winding of a triangle does not matter, and the scissor test is what
    /// holds each call to its clip.
    /// </summary>
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>
    /// Indexed by repeating across, then down, as SamplerFor does.
    /// </summary>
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
        _trimmer = new OverdrawTrimmer(texture => Textures[texture].Map);
    }

    public TextureCache Textures { get; }

    public void Draw(DrawList list, PixelSize target)
    {
        var box = Letterbox.In(target);
        var background = list.Background.WithAlpha(1).Pack();
        Textures.Suit(box);
        _plan.Make(list);
        _trimmer.Trim(list, box.Zoom);
        // Room for one quad to each glyph and each piece, and one for the background. The trimmer
        // must have run by now, or its pieces would not be counted.
        _geometry.Begin(list, list.Glyphs.Length + _trimmer.Pieces.Count + 1);
        // Added first so that it takes indices 0 to 5, where DrawBackground looks for it.
        _geometry.AddQuad(Screen.Bounds, default, Matrix3x2.Identity, background);
        _glyphs.Require(list.Glyphs, box.Zoom);
        GatherCalls(list, box.Zoom);

        // Clearing is cheaper than a quad, but cannot be kept off the bars.
        var hasBars = box.Width < target.Width || box.Height < target.Height;
        Clear(hasBars ? Xna.Color.Black : new Xna.Color(background), box, target);
        // Only now are all the indices gathered; triangles added later would not reach the device.
        _geometry.Upload();
        _effect.TransformMatrix = new Matrix4x4(box.ScreenToPicture);
        // SpriteEffect takes its projection from the viewport as it is applied, so Clear must have
        // set the viewport to the box already.
        _effect.CurrentTechnique.Passes[0].Apply();
        if (hasBars) DrawBackground(box);
        foreach (var call in _calls)
        {
            _device.ScissorRectangle = Scissor(call.Clip, box);
            if (call.Texture is { } texture) DrawTriangles(Textures[texture].OnDevice, SamplerFor(texture), call);
            else DrawTriangles(_glyphs.Texture, SamplerState.LinearClamp, call);
        }
    }

    public void Dispose()
    {
        // The device is left out, since it was handed in and is the caller's to dispose of.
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
        // Edges are rounded rather than the size, so that clips sharing an edge meet without a
        // gap: edges at 10.4 and 20.6 give 10 and 21, a width of 11, and a neighbour from 20.6
        // starts at 21.
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        return new Xna.Rectangle(box.Left + (int)min.X, box.Top + (int)min.Y, (int)(max - min).X, (int)(max - min).Y);
    }

    private void Clear(Xna.Color color, Letterbox box, PixelSize target)
    {
        _device.Viewport = new Viewport(0, 0, target.Width, target.Height);
        _device.Clear(color);
        // The whole target has been cleared, bars included; from here on drawing is confined to
        // the box.
        _device.Viewport = new Viewport(box.Left, box.Top, box.Width, box.Height);
        _device.RasterizerState = _clipping;
        _device.BlendState = BlendState.AlphaBlend;
        // With no depth test, the order of the calls alone decides what lies on top.
        _device.DepthStencilState = DepthStencilState.None;
    }

    private void GatherCalls(DrawList list, float zoom)
    {
        _calls.Clear();
        foreach (var (batch, _, startsCall) in _plan.Steps)
        {
            // The first step always starts a call, so there is one to extend below. Texture and
            // clip come from this batch, and the steps that join it share both.
            if (startsCall) _calls.Add(batch with { First = _geometry.IndexCount });

            if (batch.Texture is null) _glyphs.AddQuads(list.Glyphs.Slice(batch.First, batch.Count), zoom, _geometry);
            else _trimmer.AddTriangles(list, batch, _geometry);
            // Counted anew from the call's start after each step: a call that starts at 6 and
            // gains 12 indices, then 6 more, ends with a count of 18.
            _calls[^1] = _calls[^1] with { Count = _geometry.IndexCount - _calls[^1].First };
        }
    }

    private void DrawBackground(Letterbox box)
    {
        var firstQuad = new Batch(Texture.White, Screen.Bounds, 0, GeometryBuffers.IndicesPerQuad);
        _device.ScissorRectangle = Scissor(firstQuad.Clip, box);
        DrawTriangles(Textures[Texture.White].OnDevice, SamplerState.PointClamp, firstQuad);
    }

    private SamplerState SamplerFor(Texture texture) =>
        _samplers[texture.RepeatsAcross ? 1 : 0, texture.RepeatsDown ? 1 : 0];

    private void DrawTriangles(Texture2D texture, SamplerState sampler, Batch call)
    {
        // Trimming can leave a call without any triangles, and the device does not accept a draw
        // of none.
        if (call.Count == 0) return;

        _device.Textures[0] = texture;
        _device.SamplerStates[0] = sampler;
        // The base vertex is 0 because the gathered indices already count from the start of the
        // shared vertex buffer.
        _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, call.First, call.Count / 3);
    }
}
