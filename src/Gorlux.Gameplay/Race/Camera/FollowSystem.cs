namespace Gorlux.Race;

/// <summary>A camera that follows someone with two tools: one for its size and one for its place.</summary>
public abstract class FollowSystem : Component
{
    public Offset offset = new();
    public Zoom zoom = new();

    public void StartFollow(SceneObject? target)
    {
        offset.Start(target, Camera.Main!);
        zoom.Start(target, Camera.Main!);
    }

    /// <summary>What both tools know.</summary>
    public abstract class Values
    {
        /// <summary>The target counts as slow only this far under <see cref="ActivateSpeed"/>.</summary>
        private const float Hysteresis = 3;

        public float ActivateSpeed = 13;
        public bool Enabled;
        public SceneObject? player;
        public Camera MainCamera = null!;

        /// <summary>The whole speed, despite its name.</summary>
        public float SpeedX => player?.Find<RigidBody>()?.Velocity.Length() ?? 0;

        protected bool IsFast => SpeedX > ActivateSpeed;
        protected bool IsSlow => SpeedX < ActivateSpeed - Hysteresis;

        public virtual void Start(SceneObject? target, Camera camera) =>
            (player, MainCamera, Enabled) = (target, camera, true);

        public void Update()
        {
            if (Enabled && player.Exists()) Follow(player.Position);
        }

        protected abstract void Follow(Vector2 target);
    }

    /// <summary>Draws back at speed.</summary>
    public sealed class Zoom : Values
    {
        private const float CloserAtRest = 4;

        public float CameraMoveSpeedZoom = 3;
        public float ZoomOnSpeed = 30;
        public float currentZoom;

        /// <summary>It comes no closer than this size, whatever the speed.</summary>
        public float Closest;

        protected override void Follow(Vector2 target)
        {
            if (IsFast) currentZoom = ZoomOnSpeed;
            else if (IsSlow || currentZoom == 0) currentZoom = ZoomOnSpeed - CloserAtRest;

            var share = Math.Min(CameraMoveSpeedZoom * Clock.Delta, 1);
            MainCamera.Size = float.Lerp(MainCamera.Size, Math.Max(currentZoom, Closest), share);
        }
    }

    /// <summary>
    /// At speed it looks ahead and keeps the target within a band of the screen; at rest it centres it.
    /// </summary>
    public sealed class Offset : Values
    {
        /// <summary>The target's column at speed, as a share of the screen's left half.</summary>
        public float xOffsetMax = 0.7f;

        /// <summary>The band, as shares of the screen's height.</summary>
        public float MinYDistance = 0.3f, MaxYDistance = 0.6f;

        /// <summary>How far the camera is ahead of the target.</summary>
        public float xOffset;

        /// <summary>The camera's own height in the world.</summary>
        public float yOffset;

        public override void Start(SceneObject? target, Camera camera)
        {
            base.Start(target, camera);
            if (MinYDistance > MaxYDistance) MinYDistance = MaxYDistance = 0.5f;
            yOffset = target?.Position.Y ?? 0;
        }

        protected override void Follow(Vector2 target)
        {
            var share = Math.Min(Clock.Delta, 1);
            if (IsFast)
            {
                xOffset = float.Lerp(xOffset, MainCamera.HalfWidth * (1 - xOffsetMax), share);
                yOffset =
                    Math.Clamp(yOffset, target.Y - AboveCentre(MaxYDistance), target.Y - AboveCentre(MinYDistance));
            }
            else if (IsSlow)
            {
                (xOffset, yOffset) = (float.Lerp(xOffset, 0, share), float.Lerp(yOffset, target.Y, share));
            }

            MainCamera.Owner.Position = new Vector2(target.X + xOffset, yOffset);
        }

        private float AboveCentre(float row) => (2 * row - 1) * MainCamera.Size;
    }
}
