namespace Vanguard.Game.Fight.Effects;

/// <summary>Keeps the time and fires the events of an effect's clips. The picture is the effect's own view.</summary>
public sealed class EffectSkeleton : Skeleton
{
    public EffectSkeleton(params Clip[] clips) => Array.ForEach(clips, AddClip);

    public override void Draw(DrawList list) { }

    protected override void OnAdvanced(float seconds) => Node.Get<Art.Effects.EffectView>()?.Opacity = Alpha;
}
