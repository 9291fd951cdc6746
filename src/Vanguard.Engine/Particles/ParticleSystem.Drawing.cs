namespace Vanguard.Engine.Particles;

public sealed partial class ParticleSystem
{
    private const float GrowingShare = 0.08f;
    private const float ShrinkingShare = 0.25f;

    /// <summary>Each particle shows one of these, about its pivot. It is asked only when particles are drawn.</summary>
    public Func<IReadOnlyList<Picture>>? Pictures { get; set; }

    public Color Color { get; set; } = Color.White;

    public override void Draw(DrawList list)
    {
        if (count == 0 || Pictures?.Invoke() is not { Count: > 0 } pictures)
            return;

        // Back out of the node's space: into the world's, or the canvas's for particles in the interface.
        list.Matrix = Matrix3x2.Invert(Node.Matrix, out var fromWorld)
            ? fromWorld * list.Matrix
            : World.Current.View.WorldToScreen;
        foreach (ref readonly var particle in Particles)
        {
            var picture = pictures[particle.Variant % pictures.Count];
            float left = particle.RemainingLifetime / particle.StartLifetime;
            float swell = Math.Min(1, Math.Min((1 - left) / GrowingShare, left / ShrinkingShare));
            float scale = swell * 2 * particle.Size / Math.Max(picture.Bounds.Width, picture.Bounds.Height);

            // What flies left is mirrored rather than turned on its head.
            float side = particle.Velocity.X < 0 ? -1 : 1;
            var transform = Matrix3x2.CreateScale(scale, -scale * side)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(particle.Position);
            list.Draw(picture, transform, Color);
        }
    }
}
