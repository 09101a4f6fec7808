namespace Gorlux.Core;

/// <summary>Moves its object to and fro in game time.</summary>
public sealed class TweenPosition : PingPongTween
{
    public Vector2 StartPos;
    public Vector2 EndPos;

    protected override void Show(float blend) => Owner.LocalPosition = Vector2.Lerp(StartPos, EndPos, blend);
}
