using Vanguard.Engine.Animation;
using Vanguard.Engine.Audio;
using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Sounds;

namespace Vanguard.Tools.Dev.TestScene;

/// <summary>Starts the figure on its node afresh with another look.</summary>
internal sealed class ChangeSkeletonDataAtRuntime(CharacterName skeletonData) : Component
{
    public void ChangeData()
    {
        var figure = Node.Get<Figure>()!;
        figure.Show(skeletonData);
        figure.Play(ClipNames.IdleGround, loop: true);
    }
}

/// <summary>Keeps the skeleton on its node playing one of two clips, by the language.</summary>
internal sealed class TestLocalSkeleton(string dataEng, string dataViet) : Component
{
    public void ChangeSkeleton() =>
        Node.Get<Skeleton>()!.Play(Localization.Language == Localization.Vietnamese ? dataViet : dataEng, loop: true);

    protected override void OnEnable()
    {
        Localization.Changed += ChangeSkeleton;
        ChangeSkeleton();
    }

    protected override void OnDisable() => Localization.Changed -= ChangeSkeleton;
}

internal sealed class AuidoAdress(string audioClip, AudioSource audioSource) : Component
{
    public void Show()
    {
        audioSource.Clip = SoundBank.Get(audioClip);
        audioSource.Play();
    }
}

internal static class LoadPrefabs
{
    // It stays inactive: a fighter cannot wake outside a fight.
    public static void LoadPrefabsTest()
    {
        Assets.Instantiate("NPC/78");
        Log.Debug("OK");
    }
}

internal sealed class LoadSprite(IReadOnlyList<string> listSprite, Image spr) : Component
{
    public void LoadSpr(int index) => spr.Picture = SvgPicture.Load(listSprite[index]);
}
