/*
 * Builds the tutorial's screen on a canvas of its own and switches it between a spoken line, a
 * practice hint and an empty view. ShowLine, ShowHint and ShowFarewell go through ShowCard, which
 * resets the shared switches: which card is visible, the tap prompt, the next button and the
 * spotlight. Anything that departs from those defaults therefore has to be set after ShowCard, and
 * AwaitTap has to follow ShowLine. Clicks and keys are passed to the TutorialController, so no
 * lesson state is kept here.
 */
using Vanguard.Game.Art.Figures;

namespace Vanguard.Game.Fight.Tutorial;

/// <summary>The guide and her card, on the floor between the controls. It shows a line, or a step's hint.</summary>
internal sealed class TutorialLayout
{
    private const int CanvasOrder = 5;
    private const float Width = 800, Height = 128, TextLeft = 96, Swell = 1.3f;

    public readonly Box cgConfirmSkip;

    private readonly Canvas canvas;
    private readonly Box guide, objPanelConversation, objPanelStepOption, objTold, objTapToContinue, keys, parentTranform;
    private readonly Label txtConversation, hint, progress;
    private readonly Button btnNextState, skip;
    private readonly Spotlight spotlight;

    public TutorialLayout(Node parent, TutorialController tutorial)
    {
        canvas = new Canvas(parent, "TutorialScreen", CanvasOrder).Hidden();
        spotlight = new Spotlight(canvas);
        parentTranform = canvas.Group("LiftedControl");

        guide = new Entrance(canvas) { FromOffset = new Vector2(0, 50) }.At(330, 756, Width, Height).Pinned(Pin.Bottom);
        objPanelConversation = guide.Slab(Skin.Paper);
        txtConversation = objPanelConversation.Paragraph("NULL", Styles.Body(26, Palette.Ink), TextAlign.Left)
            .At(TextLeft, 24, Width - TextLeft - 36, Height - 40);
        objTapToContinue = objPanelConversation.Slab(Skin.Primary).At(Width - 262, -34, 256, 52);
        objTapToContinue.KeyCap("Enter", 62, 23, 1.25f);
        objTapToContinue.Text("TUTORIAL_NEXT", Styles.Title(28)).At(116, 2, 90, 44);
        objTapToContinue.Icon("chevron-right").Around(218, 23, 26)
            .SlideTo(new Vector2(6, 0), 0.4f).Looped(Tween.Forever, backAndForth: true).Unscaled();

        // Both cards hang under the guide and stay built. ShowCard picks one by its alpha, and
        // StandBack hides the two together through their parent.
        objPanelStepOption = new Entrance(guide) { FromScale = 0.9f };
        var card = objPanelStepOption.Slab(Skin.Tile);
        keys = card.Group("Keys").Around(TextLeft + 100, Height / 2 + 4, 200, Height);
        hint = card.Paragraph("NULL", Styles.Title(40), TextAlign.Left)
            .At(TextLeft + 220, 28, Width - TextLeft - 250, Height - 44);

        progress = guide.Slab(Skin.Row).At(TextLeft + 150, -30, 116, 42)
            .Label(Styles.Number(22), align: TextAlign.Center).At(0, 0, 116, 38);
        guide.Slab(Skin.Gold).At(TextLeft - 14, -30, 156, 42)
            .Text("TUTORIAL_GUIDE", Styles.Heading(28, Palette.Ink), TextAlign.Center).At(0, 1, 156, 38);
        objTold = guide.Rays(Palette.Gold.Faded(0.7f), 40).Around(4, 20, 320);
        guide.Glow(Palette.Ember.Faded(0.6f)).Around(4, 30, 280);
        guide.Fighter(4, Height + 6, 210).Show(Looks.Guide);

        // Runs SkipTutorial, not the SkipAllTutorial that sits behind Yes in the confirmation. It
        // gets its keys in AwaitTap and is active only between that call and the next ShowCard or
        // StandBack.
        btnNextState = new Button(canvas, "NextLineButton", tutorial.SkipTutorial);
        skip = canvas.Button("SkipTutorialButton", "TUTORIAL_SKIP", tutorial.ShowPanelSkip).WithIcon("skip")
            .Around(800, 140, 190, 52).Pinned(Pin.Top).OnKey(Key.Escape);

        cgConfirmSkip = canvas.Group().Hidden();
        var confirm = cgConfirmSkip.Popup("TUTORIAL_SKIP_TITLE", 720, 332);
        confirm.Paragraph("TUTORIAL_SKIP_TEXT").At(56, 76, 608, 120);
        // Skipping takes a key of its own, one that no fight uses, so that a player mashing the fight's keys never skips by
        // chance; every key of the fight that reaches this popup keeps the lesson going.
        confirm.Button("YesSkipButton", "TUTORIAL_SKIP", tutorial.SkipAllTutorial).WithIcon("skip").At(56, 216, 280, 72)
            .OnKey(Key.Y).KeyCap("Y", 262, 0, 1.2f);
        confirm.Button("NoSkipButton", "TUTORIAL_STAY", tutorial.ClickNoSkip, Skin.Primary).At(352, 216, 312, 72)
            .OnKey(Key.Escape, Key.Backspace, Key.Enter).KeyCap("Enter", 280, 0, 1.2f);
    }

    public void Open() => canvas.Show();

    public void Close() => canvas.Hide();

    /// <summary>
    /// The step counts from 0. The line starts without the tap prompt, because ShowCard turns it
    /// off; it appears when AwaitTap is called.
    /// </summary>
    public void ShowLine(string term, int step, float typingTime)
    {
        ShowCard(isLine: true, step);
        txtConversation.Term = term;
        txtConversation.TypeOut(typingTime).Unscaled();
    }

    public void AwaitTap(Key[] alsoByKeys)
    {
        (objTold.Active, objTapToContinue.Active, btnNextState.Active) = (false, true, true);
        // The whole key list is replaced on each call, so keys allowed for an earlier line do not
        // linger. Enter and Space are in it whatever the caller adds.
        btnNextState.Keys = [Key.Enter, Key.Space, .. alsoByKeys];
    }

    /// <summary>Shows what to press, and lifts that control above the HUD's lock.</summary>
    public void ShowHint(LessonPlan plan, Control control)
    {
        // The lesson's enum value doubles as the step, so it has to lie between 0 and
        // LessonPlan.All.Count - 1 for the progress text to make sense.
        ShowCard(isLine: false, (int)plan.Lesson);
        hint.Term = plan.HintTerm;
        // The key caps are built anew for each hint, and without this those of the last hint would
        // stay underneath.
        keys.DestroyChildren();
        keys.Glow(Palette.Gold.Faded(0.5f)).Around(100, Height / 2, 240, 170);
        if (plan.Spec is { } spec)
        {
            keys.KeyCap(spec.KeyName, 100, Height / 2, 3.1f);
        }
        else
        {
            // A plan without a Spec is shown as the four movement keys around the group's middle
            // at (100, 64): W lands at (100, 38), A at (54, 84), S at (100, 84) and D at (146,
            // 84).
            foreach (var (key, x, y) in new[] { ("W", 0, -26), ("A", -46, 20), ("S", 0, 20), ("D", 46, 20) })
                keys.KeyCap(key, 100 + x, Height / 2 + y, 1.65f);
        }
        // The control really changes parent here, and StandBack does not undo that, nor the scale
        // set below.
        control.SetParent(parentTranform);
        control.Active = true;
        // Only a plan with a button enlarges its control, by 1.3 on both axes. Otherwise the scale
        // is set to 1.
        control.LocalScale = new Vector2(plan.Button is null ? 1 : Swell);
        spotlight.Aim(control, alsoAtEnergy: plan.Button == FightButton.PowerUp);
    }

    /// <summary>Clears the view for a move.</summary>
    public void StandBack()
    {
        // Hiding the guide takes both cards and the progress with it. The spotlight and the next
        // button hang on the canvas instead, so they need switching off by themselves; the skip
        // button stays.
        guide.Hide();
        spotlight.Active = btnNextState.Active = false;
    }

    /// <summary>Her last word stays up through the real fight's intro.</summary>
    public void ShowFarewell()
    {
        StandBack();
        // The last step is passed so that the progress reads full, such as "5 / 5" with five
        // plans. ShowCard turns objTold on for any line, which is why it is turned off only
        // afterwards.
        ShowCard(isLine: true, LessonPlan.All.Count - 1);
        (txtConversation.Term, objTold.Active, skip.Active) = ("TUTORIAL_FAREWELL", false, false);
        cgConfirmSkip.Hide();
    }

    private void ShowCard(bool isLine, int step)
    {
        guide.Show();
        objPanelConversation.Alpha = isLine ? 1 : 0;
        objPanelStepOption.Alpha = isLine ? 0 : 1;
        (objTold.Active, objTapToContinue.Active, btnNextState.Active, spotlight.Active) = (isLine, false, false, !isLine);
        // Steps count from 0 but are shown from 1, so step 0 of five reads "1 / 5".
        progress.Text = FormattableString.Invariant($"{step + 1} / {LessonPlan.All.Count}");
    }
}
