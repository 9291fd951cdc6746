/*
 * Assembles a fighter as a tree under an inactive root, which holds the controller, physics and
 * animator; the figure, hit boxes, anchors and effects hang below it. RegisterAssets ties the two
 * asset folders to Build, and Instantiate reaches Build through those folders, so registration has
 * to come first. Warm calls Build directly and destroys the result, keeping only what building has
 * loaded. Build fills in the controller's fields as it goes, and the Add helpers read fields set
 * before them, so its order matters.
 */
using System.Globalization;
using Vanguard.Game.Art.Effects;
using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Sounds;
using Vanguard.Game.Roster;

namespace Vanguard.Game.Fight.Controllers;

/// <summary>Builds a fighter's nodes. They come inactive: whoever asks places the fighter, and then switches it on.</summary>
public static class FighterTemplate
{
    private const string PlayerFolder = "Player", ComputerFolder = "NPC";
    private const float RangeBoxRadius = 2.2f;
    /// <summary>
    /// Wide enough to cover the whole fist box, which shares its centre node: that box's far corner
    /// lies at (0.45 + 0.75, 0.05 + 0.65) = (1.2, 0.7), about 1.39 away.
    /// </summary>
    private const float AttackTellRadius = 1.5f;

    public static void RegisterAssets()
    {
        // Reads back the number that Instantiate writes into the key, so both sides use the
        // invariant culture.
        static CharacterName Parse(string id) => (CharacterName)int.Parse(id, CultureInfo.InvariantCulture);
        Assets.Register(PlayerFolder, id => Build(Parse(id), isPlayer: true));
        Assets.Register(ComputerFolder, id => Build(Parse(id), isPlayer: false));
    }

    public static BaseController Instantiate(CharacterName id, bool isPlayer)
    {
        // Fighter number 7 gives "Player/7" or "NPC/7". The folder alone decides which side Build
        // makes, and the fighter comes back still inactive.
        string key = FormattableString.Invariant($"{(isPlayer ? PlayerFolder : ComputerFolder)}/{(int)id}");
        return Assets.Instantiate(key).Get<BaseController>()!;
    }

    /// <summary>
    /// Readies all that a form will show, behind the loading screen, so that no frame of the fight waits for it.
    /// </summary>
    public static void Warm(CharacterName id)
    {
        if (Atlas.Current is null)
            return;
        var look = Looks.Of(id);
        look.Warm();
        // Runs on the thread pool and is not awaited, so Warm may return before the motions are
        // fitted.
        Task.Run(look.FitMotions);

        // Building a fighter asks for each of its effects in its own colours.
        Build(id, isPlayer: !id.HasAiClass()).Destroy();
    }

    /// <summary>
    /// The controller's Awake reads characterName and subscribes to skeletonAnim, both set only
    /// after the controller is added, so the root must stay inactive until this method is done.
    /// </summary>
    private static Node Build(CharacterName id, bool isPlayer)
    {
        var look = Looks.Of(id);
        var root = new Node(id.ToString(), active: false)
        {
            Tag = isPlayer ? ObjTag.Player : ObjTag.Enemy,
            Layer = isPlayer ? Layers.Player : Layers.Enemy,
        };
        var fighter = root.Add(Fighters.CreateController(id, isPlayer));
        (fighter.characterName, fighter.isPlayer, fighter.isFemale) = (id, isPlayer, look.IsFemale);
        fighter.rb = root.Add(new Body());
        // As a trigger it reports overlaps without pushing the bodies apart; FigureCarriage
        // separates the figures instead.
        fighter.capsultCollider = root.Add(new CapsuleCollider { Size = BaseController.StandingBody, IsTrigger = true });
        fighter.animator = root.Add(new Animator());
        fighter.audioSource = root.Add(new AudioSource());
        // Sex is tested before style, so a woman who fights in the Heavy style still gets the
        // Woman voice.
        var voice = look.IsFemale ? VoiceType.Woman : look.Style == MeleeStyle.Heavy ? VoiceType.Brute : VoiceType.Man;
        // A clip that the controller already brought with it is kept; the voice only fills the
        // gaps.
        fighter.audioSkill2 ??= SoundBank.Shout(voice, ultimate: true);
        fighter.audioSkill3 ??= SoundBank.Shout(voice, ultimate: false);

        var body = root.Child("Skeleton");
        fighter.skeletonAnim = body.Add(new Figure(look));
        body.Add(new FigureCarriage(fighter));
        body.Add(new FloorShadow());
        // Stays hidden until ChangeTarget is told that both sides are the same fighter.
        fighter.arrow = body.Child("Arrow", active: false);
        fighter.arrow.Add(new MirrorMatchArrow(isPlayer));
        AddBoxes(fighter, root);
        AddAnchors(fighter, root, look.Energy);
        AddEffects(fighter, body, look.Energy);
        FighterFx.WarmTinted(Fighters.EffectsOf(id), look.Energy);

        fighter.Face(right: isPlayer);
        FighterGraph.Build(fighter);
        return root;
    }

    private static void AddBoxes(BaseController fighter, Node root)
    {
        // Boxes start inactive and sense nothing until switched on. The skill boxes' listeners
        // switch their own node off at the first contact, so they must be armed again for each
        // use.
        Node Box(string name, int layer, Collider shape, Component? listener = null)
        {
            var box = new Node(name, root, active: false) { Layer = layer };
            box.Add(shape).IsTrigger = true;
            if (listener is not null)
                box.Add(listener);
            return box;
        }

        static Collider Reach(float radius) => new CircleCollider { Radius = radius };

        int melee = fighter.isPlayer ? Layers.AttBox_Player : Layers.AttBox_Enemy;
        int range = fighter.isPlayer ? Layers.RangePlayer : Layers.RangeEnemy;
        var fist = new BoxCollider { Size = new Vector2(1.5f, 1.3f), Offset = new Vector2(0.45f, 0.05f) };
        fighter.objBoxAttack = Box("AtkBox", melee, fist, new AtkBoxPlayer(fighter));
        fighter.objAttackTell = Box("AtkTell", melee, Reach(AttackTellRadius));
        fighter.objBoxSkill2 = Box("BoxSkill2", range, Reach(RangeBoxRadius), new BoxSkill2Collision(fighter));
        fighter.objBoxSkill3 = Box("BoxSkill3", range, Reach(RangeBoxRadius), new BoxSkill3Collision(fighter));
    }

    private static void AddAnchors(BaseController fighter, Node root, Color energy)
    {
        // The anchors follow a joint of the figure, not the root, so skeletonAnim must be set
        // before this runs.
        Node Anchor(string name)
        {
            var anchor = root.Child(name);
            fighter.skeletonAnim.Follow(anchor, Joint.Focus);
            return anchor;
        }

        fighter.shootPoint = Anchor("ShootPoint");
        fighter.parShotTell = FighterFx.ShotTell(fighter.shootPoint.Child("ShotTell"), energy);
        fighter.trnTuluc = Anchor("Tuluc");
        fighter.trnTulucAnotherSkill = Anchor("TulucAnotherSkill");
        fighter.parTuluc = FighterFx.UltimateGlow(fighter.trnTuluc.Child("Glow", active: false), energy).Node;
        fighter.parTuLucAnotherSkill =
            FighterFx.OtherSkillGlow(fighter.trnTulucAnotherSkill.Child("Glow", active: false), energy).Node;
    }

    private static void AddEffects(BaseController fighter, Node body, Color energy)
    {
        // These hang on the figure's node, which FigureCarriage shifts and turns, so they stay
        // with the drawn fighter and not with the body that the rules move.
        fighter.parTranformMode = FighterFx.Transformation(body.Child("Transformation", active: false), energy).Node;
        fighter.particlePowerUp = FighterFx.ChargeAura(body.Child("ChargeAura"), energy);
        fighter.particleLandingGround = FighterFx.Dust(body.Child("Dust"), energy);
        fighter.parAwakening = FighterFx.AwakeningAura(body.Child("AwakeningAura"), energy);
        fighter.parDefense = FighterFx.BlockFlash(body.Child("BlockFlash"), energy);
        fighter.parRecoil = FighterFx.Recoil(body.Child("Recoil"), energy);
        fighter.parDash = FighterFx.DashTrail(body.Child("DashTrail"), energy);
        fighter.parCinematicCamera = FighterFx.CutInLines(body.Child("CutInLines"), energy);
    }
}
