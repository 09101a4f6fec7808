namespace Gorlux.Level;

/// <summary>
/// The backdrop. It hangs under the camera and slides each layer against the camera's motion, without end.
/// </summary>
public sealed class ParallaxSystem : Component
{
    public const int Locations = 5;

    private Camera mainCamera = null!;
    private int location;
    private Vector2 lastPosition;

    public List<DecorPart> LocationComponent { get; private set; } = [];

    /// <param name="location">From 1 to <see cref="Locations"/>; anything else is taken as 1.</param>
    public static ParallaxSystem Create(SceneObject camera, int location)
    {
        var system = ResourceStore.Clone(TrackTemplates.Parallax).Get<ParallaxSystem>();
        system.mainCamera = camera.Get<Camera>();
        system.location = location is >= 1 and <= Locations ? location : 1;
        return system;
    }

    protected override void OnStart()
    {
        Owner.Position = lastPosition = mainCamera.Owner.Position;
        Owner.SetParent(mainCamera.Owner);
        var backdrop = ResourceStore.Template(TrackTemplates.Backdrop(location))?.Clone(Owner);
        LocationComponent = backdrop?.Get<ParallaxInformation>().LocationComponent ?? [];
        foreach (var layer in LocationComponent) layer.Double();
    }

    /// <summary>
    /// The camera moves in this hook too. One that moves later than this is followed a frame late, which leaves no gap,
    /// since the layers hang under it.
    /// </summary>
    protected override void OnAfterFrame()
    {
        var motion = mainCamera.Owner.Position - lastPosition;
        lastPosition = mainCamera.Owner.Position;
        foreach (var layer in LocationComponent) layer.Scroll(motion, -mainCamera.HalfWidth);
    }

    /// <summary>One layer. It must be at least as wide as the view.</summary>
    public sealed class DecorPart(SceneObject layer)
    {
        /// <summary>The view may widen by this much in a frame without uncovering its left edge.</summary>
        private const float Slack = 1;

        /// <summary>The layer as it was made, and its twin.</summary>
        public SceneObject[] Decor = [layer, null!];

        /// <summary>0 keeps it fixed on the screen, 1 fixed in the world.</summary>
        public Vector2 DecorSpeed;

        /// <summary>Where it ends on each side, from its own position; widened to hold all that it shows.</summary>
        public float distanceLeft, distanceRight;

        private float Width => distanceRight - distanceLeft;

        internal void Double()
        {
            var first = Decor[0];
            foreach (var renderer in first.FindAllBelow<Renderer>())
            {
                distanceLeft = Math.Min(distanceLeft, renderer.Bounds.Min.X - first.Position.X);
                distanceRight = Math.Max(distanceRight, renderer.Bounds.Max.X - first.Position.X);
            }

            Decor[1] = first.Clone(first.Parent);
            Decor[1].LocalPosition += new Vector2(Width, 0);
        }

        /// <summary>The twin is placed from the first, so that the two cannot drift apart.</summary>
        internal void Scroll(Vector2 motion, float viewLeft)
        {
            Decor[0].LocalPosition = Wrapped(Decor[0].LocalPosition - motion * DecorSpeed, viewLeft);
            Decor[1].LocalPosition = Wrapped(Decor[0].LocalPosition + new Vector2(Width, 0), viewLeft);
        }

        /// <summary>
        /// Moved by whole pairs of widths, however far the camera has leapt, to end just right of the edge.
        /// </summary>
        private Vector2 Wrapped(Vector2 place, float viewLeft)
        {
            if (Width <= 0) return place;

            var pairs = MathF.Floor((place.X + distanceRight - viewLeft + Slack) / (2 * Width));
            return place with { X = place.X - pairs * 2 * Width };
        }
    }
}
