using Vanguard.Game.Art.Effects;

namespace Vanguard.Game.Fight.Projectiles;

/// <summary>
/// Draws a shot where the eye expects it, which is not always where its body is: it leaves the hand that threw it, and it
/// stays on a victim whom its own hits knock back. Nothing here changes what the shot touches.
/// </summary>
public sealed class ShotPicture : Component
{
    /// <summary>How far the shot flies before its picture has joined its body.</summary>
    private const float JoinDistance = 2.5f;

    /// <summary>It bores in to this share of the distance at which it touched, over that many seconds.</summary>
    private const float Bore = 0.5f, BoreTime = 0.5f;

    private EffectView view = null!;
    private Vector2 origin;
    private Vector2 toHand;
    private Node? victim;
    private Vector2 grip;
    private float landedAt;
    private bool hasLanded;

    public void LeaveFrom(Vector2 hand)
    {
        origin = Node.Position;
        view.Offset = toHand = hand - origin;
    }

    public void StayOn(Node target) =>
        (victim, grip, landedAt, hasLanded) = (target, Node.Position + view.Offset - target.Position, Time.Now, true);

    /// <summary>Leaves the picture where it is, as the victim is thrown clear.</summary>
    public void LetGo() => victim = null;

    protected override void Awake() => view = Node.Get<EffectView>()!;

    protected override void OnEnable() => (toHand, view.Offset, victim, hasLanded) = (Vector2.Zero, Vector2.Zero, null, false);

    protected override void LateUpdate()
    {
        if (!hasLanded)
        {
            view.Offset = toHand * Math.Max(1 - Vector2.Distance(origin, Node.Position) / JoinDistance, 0);
        }
        else if (victim is not null)
        {
            float bored = float.Lerp(1, Bore, Math.Min((Time.Now - landedAt) / BoreTime, 1));
            view.Offset = victim.Position + grip * bored - Node.Position;
        }
    }
}
