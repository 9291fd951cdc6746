using Vanguard.Game.Art.Effects;

namespace Vanguard.Game.Fight.Effects;

public static class PooledEffect
{
    /// <summary>Shows a pooled effect in the colours of the fighter who causes it, and facing as that fighter strikes.</summary>
    /// <returns>Null, and nothing is shown, when the effect has no pool in this fight.</returns>
    public static Node? Show(EffectEnum key, Vector2 position, BaseController? cause = null)
    {
        var effect = BaseController.ShowEffect(key, position);
        if (cause is not null && effect?.Get<EffectView>() is { } view)
        {
            view.Tint(cause.skeletonAnim.Look.Energy);
            bool turnsByItself = EffectSpec.Of(key).IsAimed && !view.Look.Recipe.Upright;
            view.FacesLeft = !turnsByItself && cause.savePosTarget.X < cause.Node.Position.X;
        }
        return effect;
    }
}
