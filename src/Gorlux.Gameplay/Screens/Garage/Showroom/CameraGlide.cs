namespace Gorlux.Screens;

/// <summary>Carries the camera on its object between the whole workshop and the close-up of the pilot.</summary>
public sealed class CameraGlide : Component
{
    /// <summary>From the first close-up on it stands in the room, and so slides out of the picture with it.</summary>
    public Canvas _canvas = null!;

    public Vector2 _needCameraPos = new(-6.7f, -7.5f);
    public float _needCameraSize = 9;

    /// <summary>The frames of a glide.</summary>
    public int _step = 30;

    private Camera _camera = null!;
    private Vector2 _startCameraPos;
    private float _startCameraSize;

    public bool IsMoving { get; private set; }

    /// <summary>It is at the close-up, or on its way there.</summary>
    public bool IsCloseUp { get; private set; }

    public void Glide(bool toCloseUp)
    {
        StopRoutines();
        IsCloseUp = toCloseUp;
        if (toCloseUp) _canvas.MoveIntoWorld(_camera);
        StartRoutine(toCloseUp ? MoveTo(_needCameraPos, _needCameraSize) : MoveTo(_startCameraPos, _startCameraSize));
    }

    protected override void OnEnable()
    {
        _camera = Owner.Get<Camera>();
        (_startCameraPos, _startCameraSize) = (Owner.LocalPosition, _camera.Size);
    }

    /// <summary>It ends one step short of its target.</summary>
    private IEnumerator<Wait> MoveTo(Vector2 position, float size)
    {
        var (from, fromSize) = (Owner.LocalPosition, _camera.Size);
        IsMoving = true;
        for (var frame = 0; frame < _step; frame++)
        {
            var share = (float)frame / _step;
            Owner.LocalPosition = Vector2.Lerp(from, position, share);
            _camera.Size = float.Lerp(fromSize, size, share);
            yield return Wait.Frame;
        }

        IsMoving = false;
    }
}
