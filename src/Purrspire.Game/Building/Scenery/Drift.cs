namespace Purrspire.Game.Building;

/// <summary>Lets a cloud wander a little to either side of its place.</summary>
internal sealed class Drift : Component
{
    private const float Reach = 0.7f;
    private const double RadiansPerSecond = 0.12;

    private Vec2 _home;

    protected override void Start() => _home = Node.LocalPosition;

    // The height serves as the phase, so that no two clouds move together.
    protected override void Update() =>
        Node.LocalPosition = _home + (Reach * (float)Math.Sin(Time.Elapsed * RadiansPerSecond + _home.Y), 0);
}
