using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>What a designer does with the developer's tools, and the staging of the screens that nothing opens.</summary>
public static class Designing
{
    /// <summary>Over everything that a scene draws.</summary>
    private const float StageDepth = 70;

    extension(Play game)
    {
        /// <summary>Replaces a field's text from the keyboard.</summary>
        public void Fill(string name, string text)
        {
            game.Tap(name);
            game.Type(new string('\b', Scenes.Require<TextField>(name).Text.Length) + text + '\n');
        }

        /// <summary>Pans the status page to the item's card.</summary>
        public void PanToCard()
        {
            game.Drag(new Vector2(700, 600), new Vector2(400, 600));
            game.Wait(1);
        }

        public void OpenTweaker()
        {
            game.Tap("TweakerButton");
            game.Until(() => game.The<DifficultyMenu>().fsm.State == DifficultyMenu.States.TWEAKERDIALOG);
        }

        /// <summary>Where the tweaker shows a step's node.</summary>
        public Vector2 NodeOf(int step) => Sight.PlaceOf(game.The<DifficultyGraph>().nodesRoot!.Children[step])!.Value;

        /// <summary>Waits for the test map's intro, and slides its picker in.</summary>
        public void OpenPicker()
        {
            game.UntilScene(MapScene.Name);
            game.UntilBattleRuns();
            game.Tap("PickerToggle");
            game.Wait(0.3f);
        }

        public Play EnterTestMap()
        {
            game.GoTo(TestingUnitMap.SceneName, "TESTING_UNIT", MapScene.Name).OpenPicker();
            return game;
        }

        public void Summon(string monster)
        {
            game.Tap($"tocIcon_{monster}");
            game.Step(2);
        }

        /// <summary>Puts a screen over the running scene.</summary>
        public T Over<T>(Func<SceneObject, T> build)
        {
            var root = new SceneObject("Staged");
            var screen = build(root.UiCamera("StagedCamera", GameLayers.Difficulty, StageDepth).Owner);
            root.SetParent(Scenes.Spawn("Stage"));
            game.Step(2);
            return screen;
        }

        /// <summary>Rates the profile against a stage with the older calculator, and brings in the notice of it.</summary>
        public NewMapDiffNotification ShowOlderNotice(int map, int difficulty)
        {
            MapDifficultyCalc.Fill(game.Data, Assets.Require<string>("MMR/MMR"));
            MapDifficultyCalc.CalculateNew(map, difficulty - 1);
            var notice = game.Over(OlderDifficultyNotice.AddTo);
            foreach (var box in notice.GetAllInChildren<MapNotificationUnitBox>())
            {
                if (box._unitID < DefenderId.DEF_KNIGHT || game.Data.GuildUnlocked(box._unitID))
                    box.SetUnitBox(MapDifficultyCalc.StatsPref[(int)box._unitID]);
                else
                    box.LockUnit();
            }
            if (notice._suggestedItem.Owner.Active = MapDifficultyCalc.HaveSuggestedItem)
                notice.SetSuggestedItem();
            notice.transController.SetAppearTransitionDelegate(notice.Appeared);
            notice.transController.Appear();
            game.Wait(0.5f);
            return notice;
        }
    }
}
