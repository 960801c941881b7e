namespace Zarvok2.Hall;

/// <summary>What the books are doing. Each group runs from its first state to its last, and then idles.</summary>
public enum BookState
{
    Idle = 0,

    HolySlidingIn = 1,
    HolyOpening = 2,
    HolyFadingIn = 4,

    HolyFadingOut = 5,
    HolyClosing = 6,
    HolySlidingBack = 7,

    BackdropDarkening = 101,
    InfoBoxWidening = 102,

    InfoBoxNarrowing = 103,
    BackdropClearing = 104,

    TurnFadingOut = 201,
    Turning = 202,
    TurnFadingIn = 203,

    EvilSlidingIn = 901,
    EvilOpening = 902,
    EvilFadingIn = 904,

    EvilFadingOut = 905,
    EvilClosing = 906,
    EvilSlidingBack = 907,

    // The fades before a fast turn. Its leaves then turn while the state is idle.
    EvilFastTurnFadingOut = 1001,
    HolyFastTurnFadingOut = 2001,
}
