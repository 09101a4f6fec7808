namespace Gorlux.Engine.Storage;

/// <summary>
/// The largest level of a texture, made row by row from a picture that may be larger: each texel is the mean of the
/// pixels that it stands for. Rows and columns left over when the picture does not divide evenly are dropped.
/// </summary>
internal sealed class MeanLevel
{
    private const int BytesPerTexel = TextureFile.BytesPerTexel;

    private readonly byte[] _texels;
    private readonly int _width, _height, _rowsEach, _columnsEach;
    private readonly int[] _sums;

    /// <param name="texels">Where the level goes, from the start.</param>
    public MeanLevel(byte[] texels, (int Width, int Height) picture, (int Width, int Height) level)
    {
        _texels = texels;
        (_width, _height) = level;
        (_rowsEach, _columnsEach) = (picture.Height / level.Height, picture.Width / level.Width);
        _sums = new int[_width * BytesPerTexel];
    }

    /// <summary>Takes the rows in order, from the top.</summary>
    /// <param name="row">Four premultiplied bytes for each pixel.</param>
    public void Take(int y, ReadOnlySpan<byte> row)
    {
        var levelRow = y / _rowsEach;
        if (levelRow >= _height) return;

        for (var i = 0; i < _width * _columnsEach * BytesPerTexel; i++)
        {
            var (pixel, channel) = Math.DivRem(i, BytesPerTexel);
            _sums[pixel / _columnsEach * BytesPerTexel + channel] += row[i];
        }

        if (y % _rowsEach < _rowsEach - 1) return;

        var texels = _texels.AsSpan(levelRow * _sums.Length, _sums.Length);
        for (var i = 0; i < _sums.Length; i++) texels[i] = (byte)(_sums[i] / (_rowsEach * _columnsEach));
        Array.Clear(_sums);
    }
}
