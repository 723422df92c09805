namespace Skullpop.Engine;

/// <summary>The orthographic view of the world, centred on its node. The one shown last is in use.</summary>
public sealed class Camera(float halfHeight = Camera.UsualHalfHeight) : Component
{
    public const float UsualHalfHeight = 3.6f;

    public static Camera? Main => Instances.Get<Camera>();

    public float HalfHeight { get; set; } = halfHeight;
    public float HalfWidth => HalfHeight * Screen.Size.X / Screen.Size.Y;
    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Centered(2 * new Vector2(HalfWidth, HalfHeight), Node.WorldPosition);

    public Vector2 ToCanvas(Vector2 world) => (world - Node.WorldPosition) * Screen.Size.Y / (2 * HalfHeight);

    public Vector2 ToWorld(Vector2 canvas) => canvas * 2 * HalfHeight / Screen.Size.Y + Node.WorldPosition;

    protected override void OnShow() => Instances.Set(this);
}
