/*
 * Runs the book scene as one state machine. Animate advances a shared clock, PoseState draws the
 * current state from its eased share, and EndState, with EndPageState for page turns and the info
 * box, enters the state that follows. A book thus slides in, swings its cover open and fades its
 * page in, and leaves in the reverse order. Enter is the way into a state, as it restarts the
 * clock and sets the length. MeasureSlides must run before a slide, while both books lie shut,
 * because the slide targets are offsets from the positions it reads.
 */
namespace Zarvok2.Hall;

// The timed animations: slides, covers, fades, page turns and the equipment info box.
public sealed partial class HallOfKnowledge
{
    public const string HolyCover = "Right Side Holy";
    public const string EvilCover = "Left Side Evil";

    /// <summary>The name of those parts of a cover that show even while the book is shut.</summary>
    public const string CoverPart = "Cover";

    // How far each book slides to be read, and to make way for the other.
    public const float HolyOpenShift = -0.21f;
    public const float HolyAsideShift = 5.5f;
    public const float EvilOpenShift = 4.8f;
    public const float EvilAsideShift = -5.5f;

    // Indices of the books' positions.
    private const int Closed = 0;
    private const int Open = 1;
    private const int Aside = 2;

    private const float SlideInSeconds = 0.5f;
    private const float SlideBackSeconds = 0.7f;
    private const float CoverSeconds = 0.3f;
    private const float FadeSeconds = 0.5f;
    private const float TurnSeconds = 0.5f;
    private const float BackdropAlpha = 0.7f;
    private const float PentagramSecondsPerTurn = 60;

    /// <summary>A long frame slows an animation down instead of skipping it.</summary>
    private const float LongestFrame = 1 / 30f;

    public SceneObject pentagram = null!;
    public BookState animationState;

    /// <summary>
    /// Restarted by Enter, and also by each leaf that starts in a fast turn, which uses it during
    /// Idle to space the leaves. Unlike stateElapsed it can run past stateLength.
    /// </summary>
    private float timeElapsed;
    private float stateLength;
    private float stateElapsed;

    /// <summary>The cover of whichever book was opened last.</summary>
    private SceneObject holyBookFlipPart = null!;
    /// <summary>
    /// Both arrays are indexed by Closed, Open and Aside.
    /// </summary>
    private float[] constHolyBookXPos = [];
    private float[] constEvilBookXPos = [];
    /// <summary>
    /// Where the books rest, and so where a slide starts. SlideBooks leaves both values alone,
    /// since a start that moved midway would distort the interpolation; RestBooks updates them on
    /// arrival.
    /// </summary>
    private float holyBookXPos;
    private float evilBookXPos;
    private float pentagramsRotTick;
    private bool rotatePentagram;

    private float Progress => Ease.Linear(stateElapsed, 0, 1, stateLength);
    private float EasedOut => Ease.CubicOut(stateElapsed, 0, 1, stateLength);
    private float EasedIn => Ease.CubicIn(stateElapsed, 0, 1, stateLength);

    /// <summary>
    /// Takes the present positions as the shut ones. For a holy book at x = 1, Open becomes 0.79
    /// and Aside 6.5. Measured while a book is out of its place, its three targets would all be
    /// shifted.
    /// </summary>
    private void MeasureSlides()
    {
        (holyBookXPos, evilBookXPos) = (holyBook.LocalPosition.X, evilBook.LocalPosition.X);
        constHolyBookXPos = [holyBookXPos, holyBookXPos + HolyOpenShift, holyBookXPos + HolyAsideShift];
        constEvilBookXPos = [evilBookXPos, evilBookXPos + EvilOpenShift, evilBookXPos + EvilAsideShift];
    }

    /// <summary>
    /// Without seconds, the state inherits the length of the one before it. InfoBoxNarrowing and
    /// BackdropClearing rely on that, so Idle must carry the length along unchanged.
    /// </summary>
    private void Enter(BookState state, float? seconds = null) =>
        (animationState, timeElapsed, stateLength) = (state, 0, seconds ?? stateLength);

    private void Animate()
    {
        float frame = Math.Min(Clock.Delta, LongestFrame);
        timeElapsed += frame;
        // Clamped so that the last pose is exact: a slide of 0.5 s that has run for 0.52 s is
        // drawn at 0.5, on its target.
        stateElapsed = Math.Min(timeElapsed, stateLength);
        // Posed before it may end, so that a state reaches its final pose before the next one
        // begins. Time beyond the length is dropped, because Enter restarts the clock at 0.
        PoseState();
        if (timeElapsed >= stateLength)
            EndState();
        // Runs after EndState, which may release the leaves in this same frame. The first leaf
        // still waits for its delay, as Enter has just set the clock to 0.
        if (isTurningPageAnimation)
            StepFastTurn();
        if (rotatePentagram)
        {
            // A turn takes 60 s, so 15 s give 90 degrees. Without a monster the angle is held at 0
            // while the tick counts on.
            pentagramsRotTick += frame;
            float turns = enemyBody.Exists() ? pentagramsRotTick / PentagramSecondsPerTurn : 0;
            pentagram.EulerAngles = new(0, 0, 360 * turns);
        }
    }

    private void PoseState()
    {
        // States without a case, such as Idle, leave the scene as it was last posed.
        switch (animationState)
        {
            case BookState.HolySlidingIn:
                SlideBooks(evil: Aside, holy: Open);
                break;
            case BookState.EvilSlidingIn:
                SlideBooks(evil: Open, holy: Aside);
                break;
            case BookState.HolySlidingBack or BookState.EvilSlidingBack:
                SlideBooks(evil: Closed, holy: Closed);
                break;
            case BookState.HolyOpening or BookState.EvilOpening:
                SwingCover(180 * EasedOut, opening: true);
                break;
            case BookState.HolyClosing or BookState.EvilClosing:
                SwingCover(180 - 180 * EasedOut, opening: false);
                break;
            case BookState.HolyFadingIn or BookState.EvilFadingIn or BookState.TurnFadingIn:
                // The cover over the page goes from opaque to clear here, and the other way in the
                // fade-outs below.
                Veil(1 - Progress);
                break;
            case BookState.HolyFadingOut or BookState.EvilFadingOut or BookState.TurnFadingOut:
            case BookState.HolyFastTurnFadingOut or BookState.EvilFastTurnFadingOut:
                Veil(Progress);
                break;
            case BookState.Turning:
                // A single turn moves leaf 0 alone; the fast turn drives several.
                flipAnimation[0].Turn = PageCurl.TurnedOver * EasedOut;
                break;
            case BookState.BackdropDarkening:
                blackscreen.Alpha = BackdropAlpha * EasedIn;
                break;
            case BookState.BackdropClearing:
                blackscreen.Alpha = BackdropAlpha * (1 - EasedIn);
                break;
            case BookState.InfoBoxWidening:
                equipmentInfoBox.LocalScale = new(EasedIn, 1, 0);
                break;
            case BookState.InfoBoxNarrowing:
                equipmentInfoBox.LocalScale = new(1 - EasedIn, 1, 0);
                break;
        }
    }

    /// <summary>
    /// Idle gets here too once its length is over, but matches no case in either switch, so it
    /// lasts until another Enter replaces it.
    /// </summary>
    private void EndState()
    {
        switch (animationState)
        {
            case BookState.HolySlidingIn:
                // Makes the positions just reached the start of the next slide, so that sliding
                // back begins where the books now stand.
                RestBooks(constEvilBookXPos[Aside], constHolyBookXPos[Open]);
                Enter(BookState.HolyOpening, CoverSeconds);
                break;
            case BookState.EvilSlidingIn:
                RestBooks(constEvilBookXPos[Open], constHolyBookXPos[Aside]);
                Enter(BookState.EvilOpening, CoverSeconds);
                break;
            case BookState.HolyOpening:
                Reveal(BookState.HolyFadingIn);
                break;
            case BookState.EvilOpening:
                Reveal(BookState.EvilFadingIn);
                break;
            case BookState.HolyFadingIn:
                Enter(BookState.Idle);
                nextButton.Active = true;
                // Reveal switched the slots off for the fade, and they take input again from here.
                EnableEquipmetSlot(true);
                break;
            case BookState.EvilFadingIn:
                Enter(BookState.Idle);
                Lesson?.OnTutorialEvent("hok_evilbook_ready");
                break;
            case BookState.HolyFadingOut:
                EnableStatSummary(false);
                ShutCover(BookState.HolyClosing);
                break;
            case BookState.EvilFadingOut:
                // The fade has made the monster transparent by now, so it can go before the cover
                // swings.
                PutMonsterAway();
                ShutCover(BookState.EvilClosing);
                break;
            case BookState.HolyClosing:
                Enter(BookState.HolySlidingBack, SlideBackSeconds);
                break;
            case BookState.EvilClosing:
                Enter(BookState.EvilSlidingBack, SlideBackSeconds);
                break;
            case BookState.HolySlidingBack or BookState.EvilSlidingBack:
                Enter(BookState.Idle);
                RestBooks(constEvilBookXPos[Closed], constHolyBookXPos[Closed]);
                heroModels.Active = false;
                break;
            default:
                EndPageState();
                break;
        }
    }

    private void EndPageState()
    {
        switch (animationState)
        {
            case BookState.TurnFadingOut:
                Enter(BookState.Turning, TurnSeconds);
                (flipAnimation[0].Turn, flipAnimation[0].Enabled) = (0, true);
                break;
            case BookState.Turning:
                flipAnimation[0].Enabled = false;
                // The new content is put in place before the fade starts to lift the veil from it.
                Reveal(BookState.TurnFadingIn);
                break;
            case BookState.TurnFadingIn:
                Enter(BookState.Idle);
                if (enableEquipmentSlot)
                    EnableEquipmetSlot(true);
                break;
            case BookState.HolyFastTurnFadingOut:
                // Enters Idle with the leaves in the air. StepFastTurn now moves things on, until
                // the last leaf enters TurnFadingIn.
                ReleaseLeaves();
                prevButton.Active = true;
                break;
            case BookState.EvilFastTurnFadingOut:
                ReleaseLeaves();
                break;
            case BookState.BackdropDarkening:
                Enter(BookState.InfoBoxWidening, InfoBoxSeconds);
                break;
            case BookState.InfoBoxWidening:
                Enter(BookState.Idle);
                break;
            case BookState.InfoBoxNarrowing:
                Enter(BookState.BackdropClearing);
                break;
            case BookState.BackdropClearing:
                Enter(BookState.Idle);
                // The backdrop stops catching taps only now, and flick_dummy returns after being
                // off since the box opened.
                Remove();
                flick_dummy.Active = true;
                break;
        }
    }

    private void Reveal(BookState fade)
    {
        Enter(fade, FadeSeconds);
        ShowPageContent();
        EnableEquipmetSlot(false);
    }

    private void ShutCover(BookState closing)
    {
        // Ends a fast turn as well. Its last leaf would otherwise enter TurnFadingIn in the middle
        // of the closing.
        ResetLeaves(1);
        HidePageContent();
        Enter(closing, CoverSeconds);
        Sound.Play("SFX_BOOK_CLOSE");
    }

    private void SlideBooks(int evil, int holy) =>
        PlaceBooks(
            float.Lerp(evilBookXPos, constEvilBookXPos[evil], EasedOut),
            float.Lerp(holyBookXPos, constHolyBookXPos[holy], EasedOut)
        );

    private void RestBooks(float evilX, float holyX, float z = 1)
    {
        (evilBookXPos, holyBookXPos) = (evilX, holyX);
        PlaceBooks(evilX, holyX, z);
    }

    private void PlaceBooks(float evilX, float holyX, float z = 1)
    {
        evilBook.LocalPosition = evilBook.LocalPosition with { X = evilX, Z = z };
        holyBook.LocalPosition = holyBook.LocalPosition with { X = holyX, Z = z };
    }

    /// <summary>
    /// Shut is 0 degrees and open is 180. From the right angle on, opening shows the cover's
    /// meshes, while closing hides all but CoverPart during its first half. A closing whose first
    /// step fell below 90 would skip the hiding; the cap on the frame time works against that.
    /// </summary>
    private void SwingCover(float degrees, bool opening)
    {
        holyBookFlipPart.LocalEulerAngles = new(0, degrees, 0);
        if (degrees >= 90)
            holyBookFlipPart.ShowMeshes(opening, except: opening ? null : CoverPart);
    }

    /// <summary>Covers the pages by this share. A monster and its skills fade out under the cover as well.</summary>
    private void Veil(float share)
    {
        SetTransitionAlpha(share);
        // With another group of icons active, the page belongs to the holy book and the monster is
        // left alone. On the monster page, a share of 0.25 leaves the model at an alpha of 0.75.
        if (activeSkillIconSlot != enemySkillIconSlot)
            return;
        SetEnemyUnitAlpha(1 - share);
        SetSkillsAlpha(1 - share);
    }

    private void SetTransitionAlpha(float alpha) =>
        Utility.SetSpriteColor(transitionPage, Color.White.WithAlpha(alpha));
}
