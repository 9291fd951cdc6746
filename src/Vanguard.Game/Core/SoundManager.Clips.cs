/*
 * Maps each sound the game uses to a clip from the sound bank. A single clip's property name is
 * itself the lookup key, passed on by Clip, so renaming a property asks the bank for another
 * sound. The sets used by index spell their names out through Clips and are kept after first use,
 * while single clips are looked up again at each read.
 */
using System.Runtime.CompilerServices;
using Vanguard.Game.Art.Sounds;

namespace Vanguard.Game.Core;

// The clips. Each is the sound of the same name in content/sounds, looked up when it is used.
public sealed partial class SoundManager
{
    public AudioClip mainMenuBGM => Clip();
    public AudioClip worldMap => Clip();
    /// <summary>
    /// The array is made at the first read and the same one is returned from then on, so a caller
    /// that changed an element would change it for all.
    /// </summary>
    public AudioClip[] audioBgGame => field ??= Clips("battleVanguard", "battleTemple", "battleOverdrive");

    public AudioClip clickButtonPopup => Clip();
    public AudioClip turnOffPopup => Clip();
    public AudioClip coinFly => Clip();
    public AudioClip gemFly => Clip();
    public AudioClip spin => Clip();
    public AudioClip itemRewardSpin => Clip();
    public AudioClip sound_unlock_character => Clip();
    public AudioClip lightEffect => Clip();
    public AudioClip pvpStart => Clip();
    public AudioClip pvp5Second => Clip();
    public AudioClip pvpVS => Clip();
    public AudioClip stars => Clip();
    /// <summary>
    /// SetUp adds this clip and youLose by hand to the effects it preloads.
    /// </summary>
    public AudioClip youWin => Clip();
    public AudioClip youLose => Clip();

    public AudioClip FightStorySound => Clip();
    public AudioClip round1Fight => Clip();
    public AudioClip round2Fight => Clip();
    public AudioClip finalRoundFight => Clip();
    public AudioClip koSound => Clip();
    public AudioClip notEnoughMana => Clip();

    public AudioClip punch => Clip();
    public AudioClip blocking => Clip();
    public AudioClip chargeMana => Clip();
    public AudioClip tranform => Clip();
    public AudioClip teleport => Clip();
    public AudioClip dashSound => Clip();
    public AudioClip kiblast => Clip();
    public AudioClip shot => Clip();
    public AudioClip skillPowerUp => Clip();
    public AudioClip skillHit => Clip();
    public AudioClip hitSkillVortam => Clip();
    public AudioClip hitSkillVortamPush => Clip();

    public AudioClip mMF => Clip();
    public AudioClip hitMan => Clip();
    public AudioClip hitFemale => Clip();
    public AudioClip playerDead => Clip();
    public AudioClip npcDead => Clip();
    public AudioClip femaleDead => Clip();

    /// <summary>A landed blow for each hit of the combo, heavier as it goes on.</summary>
    public AudioClip[] audioCombo => field ??= Clips("combo1", "combo2", "combo3", "combo4", "combo5");

    /// <summary>
    /// EnterAttack draws its index with SwingSounds, which is 3, as the upper bound, so the number
    /// of names here and that constant must change together.
    /// </summary>
    public AudioClip[] audioMissCombo => field ??= Clips("swing1", "swing2", "swing3");

    /// <summary>
    /// The compiler fills in the name of the calling property: reading coinFly calls SoundBank.Get
    /// with "coinFly". It works only when called without an argument from the property itself.
    /// </summary>
    private static AudioClip Clip([CallerMemberName] string name = "") => SoundBank.Get(name);

    /// <summary>
    /// Keeps the order of the names, so index 0 of audioCombo is combo1.
    /// </summary>
    private static AudioClip[] Clips(params string[] names) => [.. names.Select(SoundBank.Get)];
}
