namespace Skullpop.Game.Lobby;

/// <summary>Rocks, stretches, shifts or dims its node back and forth for as long as it is shown.</summary>
public sealed class Sway(float seconds, float degrees = 0, Vector2 stretch = default, float shift = 0, float dim = 0) : Component
{
    float phase = Whim.Range(0, MathF.Tau);
    float restX;

    protected override void OnCreate() => restX = Node.X;

    protected override void OnUpdate()
    {
        phase = (phase + MathF.Tau * Time.Delta / seconds) % MathF.Tau;
        var wave = MathF.Sin(phase);
        Node.Rotation = degrees * wave;
        Node.Scale = Vector2.One + stretch * wave;
        Node.Alpha = 1 - dim * (wave + 1) / 2;
        if (shift != 0)
            Node.X = restX + shift * wave;
    }
}
