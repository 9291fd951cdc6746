namespace Vanguard.Engine.Animation;

/// <summary>Advances the running skeletons, after the animators have chosen their clips.</summary>
internal sealed class SkeletonSystem : IWorldSystem
{
    private readonly List<Skeleton> skeletons = [];

    public Phase Phase => Phase.Skeletons;

    public void Add(Skeleton skeleton)
    {
        if (!skeleton.IsStepped)
            skeletons.Add(skeleton);
        skeleton.IsStepped = true;
    }

    public void Step()
    {
        // By index: a clip's event may bring another skeleton to life.
        for (int i = 0; i < skeletons.Count; i++)
        {
            if (skeletons[i].IsRunning)
                skeletons[i].Advance(Time.DeltaOf(skeletons[i].IgnoreTimeScale));
        }

        skeletons.RemoveAll(static skeleton => !(skeleton.IsStepped = skeleton.IsRunning));
    }
}
