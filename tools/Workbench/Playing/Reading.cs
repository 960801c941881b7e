using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>A player's ways in the Hall of Knowledge.</summary>
public static class Reading
{
    extension(Play game)
    {
        public HallOfKnowledge EnterHall()
        {
            game.GoTo(HallScene.Name).Wait(1);
            return game.The<HallOfKnowledge>();
        }

        /// <summary>Taps something, and waits until the books lie still.</summary>
        public void TapAndSettle(string name)
        {
            game.Tap(name);
            game.Settle();
        }

        public void Settle()
        {
            var hall = game.The<HallOfKnowledge>();
            game.Until(() => hall is { animationState: BookState.Idle, isTurningPageAnimation: false });
            game.Step();
        }

        /// <summary>Looks at the screen with a finger held on something, and lifts it elsewhere so that nothing is tapped.</summary>
        public void WhileHolding(string name, Action look)
        {
            var point = game.Locate(name);
            game.Hold(point, point);
            look();
            Input.Move(0, Vector2.One);
            game.Step();
            game.Lift(Vector2.One);
        }

        /// <summary>Records every monster of the book as met at every level.</summary>
        public void MeetAllMonsters()
        {
            foreach (string key in HallOfKnowledge.enemyList)
                for (int level = 1; level <= HallOfKnowledge.MaxLevelOf(key); level++)
                    game.Data.UnlockEnemyInHok(key, level);
        }
    }
}
