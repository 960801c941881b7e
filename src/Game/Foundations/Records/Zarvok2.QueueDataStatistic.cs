namespace Zarvok2;

public static partial class Zarvok2
{
    /// <summary>How the player has fared at one step of the play order.</summary>
    public struct QueueDataStatistic
    {
        public long startTime;

        /// <summary>Tries again from the result screen.</summary>
        public int retryCount;

        /// <summary>Restarts from the pause menu.</summary>
        public int resetCount;

        /// <summary>Seconds into the battle at which the step was last lost.</summary>
        public long defeatTime;
    }
}
