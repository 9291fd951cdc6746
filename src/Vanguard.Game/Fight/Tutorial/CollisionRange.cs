/*
 * Marks a spot on the arena floor and reports when the player reaches it. Place builds a node with
 * a trigger collider and this visual; the first touch by the player tells TutorialController and
 * destroys the node. Until then Draw animates the marker from the real clock, so it keeps moving
 * whatever the game's time scale.
 */
using Vanguard.Game.Art.Scenery;

namespace Vanguard.Game.Fight.Tutorial;

/// <summary>The ring of light that the player is asked to walk into.</summary>
public sealed class CollisionRange : Visual, ITriggerListener
{
    private const int BehindFighters = -10;
    private const float Radius = 1.2f, Flatness = 0.2f, ArrowHeight = 1.6f, ArrowSize = 0.7f;

    public static Node Place(Node parent, Vector2 position)
    {
        var marker = new Node("MoveMarker", parent) { Layer = Layers.RangeEnemy, Position = position };
        marker.Add(new CircleCollider { Radius = Radius, IsTrigger = true });
        marker.Add(new CollisionRange { Order = BehindFighters });
        return marker;
    }

    public void OnTriggerEnter(Collider other)
    {
        // The tutorial places the marker where the opponent stands, so other colliders must not
        // complete the step.
        if (other.Node.Tag != ObjTag.Player)
            return;
        TutorialController.THIS?.ConditionMove();
        Node.Destroy();
    }

    public override void Draw(DrawList list)
    {
        // Dividing by the picture's own size makes width and height world units, whatever the size
        // of the art.
        void Show(Picture picture, float y, float width, float height, Color color) => list.Draw(
            picture,
            DrawList.Upright(1) * Matrix3x2.CreateScale(new Vector2(width, height) / picture.Bounds.Size)
                * Matrix3x2.CreateTranslation(Node.Position.X, y),
            color);

        list.Matrix = World.Current.View.WorldToScreen;
        float across = Radius * 2.4f;
        Show(HudArt.Get("glow"), Arena.FloorY + 0.7f, across * 1.3f, 3.6f, Palette.Gold.Faded(0.55f).Additive());
        Show(HudArt.Get("disc"), Arena.FloorY, across, across * Flatness, Palette.Gold.Faded(0.35f));
        Show(HudArt.Get("ring-bold"), Arena.FloorY, across, across * Flatness, Palette.Gold);
        for (int ring = 0; ring < 3; ring++)
        {
            // The three rings run a third of a cycle apart. At rise 0.5 a ring is 0.9 above the
            // floor and half faded, so it has vanished by the time it wraps to the floor.
            float rise = (Time.RealNow * 0.6f + ring / 3f) % 1;
            Show(HudArt.Get("ring"), Arena.FloorY + rise * 1.8f, across, across * Flatness, Palette.Gold.Faded(1 - rise));
        }
        float bob = 0.12f * float.SinPi(Time.RealNow * 2.5f);
        Show(Icons.Get("arrow"), Node.Position.Y + ArrowHeight + bob, ArrowSize, ArrowSize, Color.White);
    }
}
