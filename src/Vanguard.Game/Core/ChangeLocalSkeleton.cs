using Vanguard.Engine.Animation;

namespace Vanguard.Game.Core;

/// <summary>
/// Keeps the skeleton on its node playing the version of an animation whose words are in the player's language.
/// </summary>
public sealed class ChangeLocalSkeleton(Clip english, Clip vietnamese) : Component
{
    private Clip? shown;

    public void ChangeSkeleton()
    {
        var wanted = Localization.Language == Localization.Vietnamese ? vietnamese : english;
        if (wanted != shown)
            Node.Get<Skeleton>()?.Play(shown = wanted, loop: true);
    }

    protected override void Update() => ChangeSkeleton();
}
