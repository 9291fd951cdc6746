/*
 * Fills a scene with test components and records a named button for each action. Build must run
 * first: it sets the scene and canvas that the helpers share, and Buttons is empty until then.
 * Place gives a probe its own node, Input and Button put controls on the canvas, and the Add
 * methods combine them. The order in which Button is called is both the layout on the screen and
 * the order in which a caller presses the buttons.
 */
using Vanguard.Engine.Audio;
using Vanguard.Engine.Camera;
using Vanguard.Game.Art.Figures;
using Vanguard.Game.Art.Scenery;
using Vanguard.Game.Fight;
using Vanguard.Game.Menus.Accounts;
using Vanguard.Game.Menus.Widgets;

namespace Vanguard.Tools.Dev.TestScene;

/// <summary>The test scene: an arena with every small test component in it, and a button for each thing they can do.</summary>
internal sealed class TestBench
{
    private const int Columns = 7;
    /// <summary>
    /// Serves both converters: JsonObject reads user.avatar and logs 7, and ClassObject reads
    /// list_score and logs Marlo.
    /// </summary>
    private const string SampleReply =
        """{"success":true,"user":{"avatar":7},"list_score":[{"score":9,"location":1,"username":"Marlo","avatar":7}]}""";

    private readonly List<string> buttons = [];
    private Node scene = null!;
    private Canvas canvas = null!;

    /// <summary>The names of its buttons, in an order in which they can all be pressed.</summary>
    public IReadOnlyList<string> Buttons => buttons;

    public void Build(Node root)
    {
        (scene, canvas) = (root, new Canvas(root));
        FighterTemplate.RegisterAssets();
        Layers.CreateGround();
        Arena.Create(0, scene);
        AddDataProbes();
        AddAssetProbes();
        Button("Contacts", () => scene.Child("Contacts").Add(new ContactRange()));
        AddScreenProbes();
        AddBlankProbes();
    }

    /// <summary>
    /// The node is named after the probe's type. The probe itself is returned, so a caller can bind
    /// a button to one of its methods.
    /// </summary>
    private T Place<T>(T probe)
        where T : Component => scene.Child(typeof(T).Name).Add(probe);

    private void Button(string name, Action press)
    {
        // The count before this button is added serves as its index. The eighth button has index
        // 7, so it goes to column 0, row 1, at (24, 72).
        var corner = new Vector2(24 + buttons.Count % Columns * 222, 16 + buttons.Count / Columns * 56);
        canvas.Button(name, null, press).At(corner.X, corner.Y, 210, 46).Caption.Text = name;
        buttons.Add(name);
    }

    /// <summary>
    /// Fields sit at 192, just under three rows of buttons, which end at 174. A fourth row, from
    /// the 22nd button on, would start at 184 and overlap them. The tuple is assigned from left to
    /// right, so the length limit is set before the text goes in.
    /// </summary>
    private Field Input(string name, float x, float width, string text) =>
        canvas.Field(name).At(x, 192, width, 48).With(field => (field.MaxLength, field.Text) = (4096, text));

    private void AddDataProbes()
    {
        var convert = Place(new ConvertTest(Input("ReplyField", 24, 1096, SampleReply)));
        Button("JsonObject", convert.ConvertJsonObject);
        Button("ClassObject", convert.ConvertToClassObject);
        Button("GetScore", () => convert.StartRoutine(ConvertTest.IeWaitGetScore()));
        Button("EmailVerify", Place(new CheckEmail(Input("EmailField", 1136, 432, "player@example.com"))).EmailVerify);
        Button("Country", TestCountry.Show);
        Button("Format", Place(new TestFormat(7)).Show);
        Place(new TestCountry());
        Place(new ReadData());
        Place(new TestLocal());
    }

    private void AddAssetProbes()
    {
        Button("ChangeData", Stand(-6).Add(new ChangeSkeletonDataAtRuntime(CharacterName.Quorin)).ChangeData);
        Stand(-4).Add(new TestLocalSkeleton(ClipNames.IdleGround, ClipNames.Charge));
        // Any language but English switches to English, so one press from English leaves the scene
        // in Vietnamese.
        Button("Language", () =>
            Localization.Language =
                Localization.Language == Localization.English ? Localization.Vietnamese : Localization.English);
        Button("Audio", Place(new AuidoAdress("impact", Place(new AudioSource()))).Show);
        Button("LoadPrefab", LoadPrefabs.LoadPrefabsTest);
        // One file for each code, so an index drawn from the number of codes also fits the list of
        // files.
        var sprites = Place(new LoadSprite([.. Flags.Codes.Select(Flags.FileOf)], canvas.Image().At(24, 264, 160, 120)));
        Button("LoadSprite", () => sprites.LoadSpr(Rng.Cosmetic.Range(0, Flags.Codes.Count)));

        Node Stand(float x)
        {
            // The figure is added before the node is returned, so a probe added by the caller
            // joins a node that already has one.
            var node = scene.Child("Figure");
            node.Position = new Vector2(x, -2.8f);
            node.Add(new Figure(CharacterName.Velkor)).Play(ClipNames.IdleGround, loop: true);
            return node;
        }
    }

    private void AddBlankProbes()
    {
        Place(new TestCompression());
        Place(new TinyScreenCapture());
        Place(new FuzzyLogic());
        Place(new TestData());
        Content.Read<TestAsset>(ToolSettings.PathOf("test-asset.json"));
    }

    private void AddScreenProbes()
    {
        var fitted = canvas.Group().Around(800, 450, 1080, 607);
        Place(new TestMainCamera(fitted));
        // The stars share the fitted group as their parent, which TestUILine needs for its plates.
        // Their centres zigzag from (760, 200) to (848, 248), (936, 200) and (1024, 248), so three
        // sloping lines join them.
        Place(new TestUILine(
            [.. Enumerable.Range(0, 4).Select(i => fitted.Icon("star").Around(760 + i * 88, 200 + i % 2 * 48, 24))]));
        var typed = Place(new TestTextMesh(
            canvas.Label(Styles.Title(40)).At(208, 296, 860, 56), "Every letter arrives in its turn."));
        Button("ShowText", typed.ShowText);
        Button("Skip", typed.Skip);
        Button("PauseShake", () =>
        {
            CameraRig.Current.Begin(scene, Content.Load<CameraSettings>("fight/camera.json"));
            Place(new TestPauseShake());
            TestPauseShake.Shake();
        });
        Button("RealTime", () => Place(new ParticleTrigger()));
        // Comes after PauseShake and RealTime, which both leave the time scale at 0, so that
        // pressing the buttons in order ends with time running again.
        Button("Resume", () => Time.Scale = 1);
    }
}
