namespace Gorlux.Level;

/// <summary>Lays a texture over a hill segment's mesh.</summary>
internal static class HillTexture
{
    public static void Map(Ondrel2DNode hill, Mesh mesh, Texture texture)
    {
        var aspect = (float)texture.Width / texture.Height;
        var style = hill.textureStyle;
        if (style == Ondrel2DNode.TextureStyle.FIXED_WIDTH)
        {
            (hill.textureRepeatWidth, hill.textureRepeatHeight) = (aspect * hill.segmentHeight, 1);
        }

        if (style == Ondrel2DNode.TextureStyle.CONSTANT) hill.textureRepeatWidth = aspect * hill.textureRepeatHeight;

        // The remainder keeps the numbers small. It leaves no seam if the texture repeats a whole number of times in
        // as many units as it has pixels.
        var origin = new Vector2(hill.Owner.Position.X % texture.Width, hill.Owner.Position.Y % texture.Height);
        var repeat = new Vector2(hill.textureRepeatWidth, hill.textureRepeatHeight);
        for (var i = 0; i < mesh.Vertices.Count; i++)
        {
            var vertex = mesh.Vertices[i];
            var down = i % 2 == 0 ? 0 : -repeat.Y;
            mesh.Uvs.Add(style switch
            {
                Ondrel2DNode.TextureStyle.FIXED_WIDTH => new Vector2((vertex.X + origin.X) / repeat.X, down),
                Ondrel2DNode.TextureStyle.CONSTANT => (vertex + origin) / repeat,
                _ => new Vector2(repeat.X * (vertex.X - hill.p0.X) / Math.Abs(hill.p3.X - hill.p0.X), down),
            });
        }
    }
}
