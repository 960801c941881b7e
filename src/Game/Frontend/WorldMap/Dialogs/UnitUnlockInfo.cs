/*
 * Plays the values of Step one after another, while a text rises on a clock of its own. Call
 * resets the scene, picks picture and text, and enters Wait; OnUpdate poses the current step and
 * lets Advance enter the next one until Shown, where the steps halt. Once the text has stopped as
 * well, a tap leads on through FadeContent and Lighten, after which the callback runs and the
 * object is hidden. The fireworks run beside this on a third clock, started when the flash has
 * faded.
 */
namespace Zarvok2.Frontend;

/// <summary>Presents a new class of defender over the whole screen: silhouette, flash, fireworks and a few lines.</summary>
public sealed class UnitUnlockInfo : Component
{
    public const string DarkCoverName = "UnitUnlockBlackscreen";
    public const string BrightCoverName = "UnitUnlockBright";

    private const float StepSeconds = 0.3f;
    private const float FlashOutSeconds = 1;
    private const float CoverAlpha = 0.8f;

    /// <summary>Seconds after the flash within which fireworks may start.</summary>
    private const float fireworksStateLength = 1;

    public Sprite _unitSprite = null!;
    public Sprite _unitSpriteShadow = null!;
    public Sprite _unlockSprite = null!;
    public SlicedSprite _brightscreen = null!;
    public SpriteBase _blackscreen = null!;
    public SceneObject KnightUnlockInfo = null!;
    public SceneObject ArtileryUnlockInfo = null!;

    /// <summary>The description rises from behind this.</summary>
    public SceneObject depthMaskObject = null!;
    public SceneObject ScreenInput = null!;

    /// <summary>The prompt to tap.</summary>
    public SceneObject ActionText = null!;
    public float TextStartPos = -3.6f;
    public float TextEndPos = -1.3f;
    public float Scroll_time = 6;
    public ParticleEmitter[] unlockFireworkAr = [];

    /// <summary>
    /// Shown doubles as the resting state, so no step is played before the first Call.
    /// </summary>
    private Step animationState = Step.Shown;
    private float timeElapsed;
    private Action? onFinish;
    private SceneObject? description;
    /// <summary>
    /// Seconds for which the text has been rising, up to Scroll_time.
    /// </summary>
    private float t;
    private bool TextScrollFinish;

    /// <summary>When each firework is due, on the fireworks' clock.</summary>
    private float[] fireworksStateElapsed = [];
    private float fireworksTimeElapsed;
    private bool fireworksPlaying;

    /// <summary>What fades at the end, with the opacity that it has until then.</summary>
    private (Graphic Part, float Alpha)[] content = [];

    /// <summary>In the order in which they follow one another. Only a tap ends <see cref="Shown"/>.</summary>
    private enum Step
    {
        Wait,
        Darken,
        Shadow,
        Zoom,
        FlashIn,
        FlashOut,
        Shown,
        FadeContent,
        Lighten,
    }

    private float StepLength => animationState == Step.FlashOut ? FlashOutSeconds : StepSeconds;

    protected override void OnCreate()
    {
        // Each firework has its own tenth of a second: the first is due between 0.1 and 0.2, the
        // second between 0.2 and 0.3. The times are drawn once here, so later presentations reuse
        // them.
        fireworksStateElapsed = [.. unlockFireworkAr.Select((_, i) => Rng.Range(0.1f * (i + 1), 0.1f * (i + 2)))];
        foreach (var masked in (SceneObject[])[KnightUnlockInfo, ArtileryUnlockInfo, depthMaskObject])
            masked.Require<MeshRenderer>().SortingLayer = "UnlockInfo";
        // Has to come before SetUp, which makes some of these parts clear; their opacity would
        // then be stored as 0. The two covers are left out by name, because they fade in steps of
        // their own.
        content =
        [
            .. GetAllInChildren<Graphic>(includeInactive: true)
                .Where(part => part is Sprite or TextMesh && part.Owner.Name is not (DarkCoverName or BrightCoverName))
                .Select(part => (part, part.Alpha)),
        ];
        SetUp();
    }

    protected override void OnUpdate()
    {
        timeElapsed += Clock.Delta;
        // Independent of the steps: with the default times these reach Shown after 2.5 seconds,
        // and the text reaches its end after 6.
        if (description is not null && !TextScrollFinish)
            Scroll(description);
        if (animationState != Step.Shown)
        {
            // Capped at 1, so that a step reaches its exact final pose before Advance leaves it.
            Pose(Math.Min(1, timeElapsed / StepLength));
            if (timeElapsed >= StepLength)
                Advance();
        }
        if (fireworksPlaying)
            StepFireworks();
    }

    /// <summary>The caller shows the object first. It hides itself again after calling back.</summary>
    public void Call(DefenderId defender, Action? finishDelegate)
    {
        SetUp();
        // SetUp has just made the picture clear; black turns it into the silhouette that Zoom will
        // show.
        _unitSprite.Color = Color.Black;
        onFinish = finishDelegate;
        if (defender == DefenderId.DEF_KNIGHT)
            Present("unlocked_knight", KnightUnlockInfo);
        else if (defender == DefenderId.DEF_ARTI)
            Present("unlocked_artillery", ArtileryUnlockInfo);
        Enter(Step.Wait);
        Sound.Play("SFX_LEVEL_UP");
    }

    /// <summary>Presents the knight to nobody in particular.</summary>
    public void Panggil()
    {
        Owner.Active = true;
        Call(DefenderId.DEF_KNIGHT, null);
    }

    public void Tap()
    {
        // While the text rises, a tap only moves its clock to the end; the next Scroll then puts
        // the text in place and shows the prompt. After that a tap starts the fade in Shown, hides
        // the prompt in Lighten, and does nothing in the other steps.
        if (!TextScrollFinish)
            t = Scroll_time;
        else if (animationState == Step.Shown)
            Enter(Step.FadeContent);
        else if (animationState == Step.Lighten)
            ActionText.Active = ScreenInput.Active = false;
    }

    /// <summary>Undoes whatever an earlier presentation left behind.</summary>
    private void SetUp()
    {
        // Has to come first: it gives the content its stored opacity back, and the clear colours
        // set below must win over that.
        FadeContent(1);
        // White matters although it is clear, because the flash later changes only the opacity.
        _brightscreen.Color = Color.White.WithAlpha(0);
        _unitSpriteShadow.Color = _unitSprite.Color = _blackscreen.Color = Color.Clear;
        // Without a size both pictures stay hidden: the unit's until the silhouette appears, the
        // other until the flash is at its brightest.
        _unitSprite.Owner.LocalScale = _unlockSprite.Owner.LocalScale = Vector3.Zero;
        ActionText.Active = ScreenInput.Active = false;
        (t, TextScrollFinish) = (0, false);
        (fireworksTimeElapsed, fireworksPlaying) = (0, false);
    }

    private void Present(string picture, SceneObject text)
    {
        _unitSprite.SpriteName = _unitSpriteShadow.SpriteName = picture;
        // Both are hidden before one is shown, so the text of an earlier call does not stay beside
        // the new one.
        KnightUnlockInfo.Active = ArtileryUnlockInfo.Active = false;
        description = text.At(text.LocalPosition.WithY(TextStartPos));
        description.Active = ScreenInput.Active = true;
    }

    private void Scroll(SceneObject text)
    {
        t = Math.Min(Scroll_time, t + Clock.Delta);
        // Halfway through, the default positions -3.6 and -1.3 give -2.45.
        text.LocalPosition = text.LocalPosition.WithY(Maths.Lerp(TextStartPos, TextEndPos, t / Scroll_time));
        // TextScrollFinish also keeps OnUpdate from calling this again.
        ActionText.Active = TextScrollFinish = t >= Scroll_time;
    }

    /// <summary>
    /// Wait and Shown have no case, as nothing is posed in them. Both eased values run from 0 to 1,
    /// one slow at the start and the other fast.
    /// </summary>
    private void Pose(float progress)
    {
        var (slowStart, fastStart) = (Ease.CircIn(progress, 0, 1, 1), Ease.CircOut(progress, 0, 1, 1));
        switch (animationState)
        {
            case Step.Darken:
                _blackscreen.Color = Color.White.WithAlpha(CoverAlpha * slowStart);
                break;
            case Step.Shadow:
                _unitSpriteShadow.Color = Color.Black.WithAlpha(fastStart);
                break;
            case Step.Zoom:
                // Starts at 3 and changes by -2, so the silhouette shrinks to its normal size of
                // 1.
                ScaleFlat(_unitSprite, Ease.QuintOut(progress, 3, -2, 1));
                break;
            case Step.FlashIn:
                _brightscreen.Alpha = fastStart;
                break;
            case Step.FlashOut:
                _brightscreen.Alpha = 1 - slowStart;
                break;
            case Step.FadeContent:
                FadeContent(1 - slowStart);
                break;
            case Step.Lighten:
                // Starts from CoverAlpha, the strength at which Darken left the cover.
                _blackscreen.Alpha = CoverAlpha * (1 - fastStart);
                break;
        }
    }

    private void Advance()
    {
        var ended = animationState;
        // Lighten is the last value, so adding 1 would leave the enum; going back to Shown brings
        // the steps to rest.
        Enter(ended == Step.Lighten ? Step.Shown : ended + 1);
        switch (ended)
        {
            case Step.Shadow:
                // For one frame the silhouette fills the screen.
                ScaleFlat(_unitSprite, 300);
                break;
            case Step.FlashIn:
                // The flash is at full strength in this frame, which is the moment to swap the
                // silhouette for the coloured picture.
                ScaleFlat(_unlockSprite, 1);
                _unitSprite.Color = Color.White;
                break;
            case Step.FlashOut:
                fireworksPlaying = true;
                Sound.Play("SFX_UNIT_UNLOCK");
                break;
            case Step.Lighten when onFinish is { } finished:
                // Cleared before the call, so that one Call leads to one callback.
                onFinish = null;
                finished();
                Owner.Active = false;
                break;
        }
    }

    /// <summary>At most one starts in a frame.</summary>
    private void StepFireworks()
    {
        fireworksTimeElapsed += Clock.Delta;
        // In the frame in which the time runs out, the loop below still gets a last pass.
        fireworksPlaying = fireworksTimeElapsed < fireworksStateLength;
        for (var i = 0; i < unlockFireworkAr.Length; i++)
        {
            var firework = unlockFireworkAr[i];
            // A firework that has burnt out while the clock still runs may start again, at a new
            // place.
            if (firework.IsPlaying || fireworksTimeElapsed < fireworksStateElapsed[i])
                continue;
            firework.Owner.At(Rng.Range(-4.8f, 4.8f), Rng.Range(-3.2f, 3.2f));
            firework.Play();
            return;
        }
    }

    private void FadeContent(float share)
    {
        // Scales the stored opacity and not the current one, so repeated calls do not add up: a
        // part stored at 0.5 gets 0.25 at a share of one half.
        foreach (var (part, alpha) in content)
            part.Alpha = alpha * share;
    }

    /// <summary>
    /// The clock starts from zero, so time by which the last step overran is dropped.
    /// </summary>
    private void Enter(Step step) => (animationState, timeElapsed) = (step, 0);

    private static void ScaleFlat(Sprite sprite, float scale) => sprite.Owner.Scaled(scale, scale, 0);
}
