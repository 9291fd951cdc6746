using Vanguard.Engine.Camera;
using Vanguard.Engine.Tweens;

namespace Vanguard.Tools.Dev.TestScene;

/// <summary>Fits the camera to the screen's width, and scales a box as if that width were 1080 units.</summary>
internal sealed class TestMainCamera(Box scaled) : Component
{
    private const int CameraWidth = 1920, PixelsPerHalfUnit = 200, ReferenceWidth = 1080;

    public Vector2 ReferenceResolution { get; private set; }

    protected override void Awake()
    {
        var view = World.Current.View;
        var (width, height) = ((int)view.ScreenSize.X, (int)view.ScreenSize.Y);
        view.HalfHeight = height * CameraWidth / width / (float)PixelsPerHalfUnit;
        ReferenceResolution = new Vector2(ReferenceWidth, height * ReferenceWidth / width);
        scaled.LocalScale = scaled.Canvas.Size / ReferenceResolution;
    }
}

/// <summary>Shows whether the camera shakes while time stands still.</summary>
internal sealed class TestPauseShake : Component
{
    public static void Shake()
    {
        Log.Debug("Shake");
        CameraRig.Current.UpdateMode = CameraUpdateMode.LateFrame;
        CameraRig.Current.Shake("ShakeTranform");
    }

    protected override void Start() => Time.Scale = 0;
}

/// <summary>Shows that a real-time wait ends while time stands still.</summary>
internal sealed class ParticleTrigger : Component
{
    protected override void Start()
    {
        Time.Scale = 0;
        After(Wait.RealSeconds(2), () => Log.Debug("HERE"));
    }
}

internal sealed class TestTextMesh(Label txtShow, string stringShow) : Component
{
    private const string TweenId = "ShowText";

    public void ShowText()
    {
        Skip();
        txtShow.Text = stringShow;
        txtShow.TypeOut(5).WithId(TweenId);
    }

    public void Skip()
    {
        txtShow.Text = "";
        Tween.StopAll(TweenId);
    }
}

/// <summary>Draws a line through the middles of some boxes, which share a parent.</summary>
internal sealed class TestUILine(IReadOnlyList<Box> listRect) : Component
{
    private const float Thickness = 4;

    protected override void Start()
    {
        foreach (var (first, second) in listRect.Zip(listRect.Skip(1)))
        {
            var (middle, way) = ((first.Frame.Center + second.Frame.Center) / 2, second.Frame.Center - first.Frame.Center);
            new Plate((Box)first.Parent!, Color.White).Around(middle.X, middle.Y, way.Length(), Thickness)
                .Turned(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        }
    }
}
