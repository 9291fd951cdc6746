namespace Vanguard.Game.Core;

/// <summary>Keeps an animated word showing the version that was lettered for the player's language.</summary>
public sealed class ChangeLocalSkeleton(BannerWord indexData, Lettering skeletonGraphics) : Component
{
    public void ChangeSkeleton()
    {
        var registry = ObjectPooling.THIS;
        var versions = Localization.Language == Localization.Vietnamese ? registry.skeletonDataVi : registry.skeletonDataEng;
        skeletonGraphics.Initialize(versions[indexData]);
    }

    protected override void Awake()
    {
        Localization.Changed += ChangeSkeleton;
        ChangeSkeleton();
    }

    protected override void OnDestroy() => Localization.Changed -= ChangeSkeleton;
}
