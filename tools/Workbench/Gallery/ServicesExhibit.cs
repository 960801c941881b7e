/*
 * Stages the store and the older cloud dialog over a backdrop, then opens one service screen after
 * another and photographs it. The local function Picture runs the opening action, waits two
 * seconds and captures, but closes nothing, so the steps between its calls clear the view for the
 * next screen.
 */
using Zarvok2.Content;

namespace Zarvok2.Workbench;

/// <summary>The premium store, the cloud's dialogs and the local services' own screens.</summary>
public sealed class ServicesExhibit : Exhibit
{
    public override void Show(Studio studio)
    {
        // Both are filled in by the staging callback. Passing store.Call below binds to the object
        // at once, so the callback has to have run by then.
        InAppsUI store = null!;
        CloudConfirmationDialog older = null!;
        var game = Play.AtStep(24, studio.Options)
            .Stage(scene =>
            {
                var ui = scene.UiCamera("Ui", GameLayers.UI, 1).Owner;
                ui.Cover("Landscape", "loading_landscape");
                older = CloudScreens.AddOlderDialog(ui);
                store = PremiumStore.AddTo(scene);
            });
        var modal = ModalCamera.Instance;
        var save = game.Data.ActiveSaveData;

        Picture("store", store.Call);
        // The list stays in the middle of a taller screen, so the swipe follows it there.
        var middle = Screen.Height / 2f;
        // The finger travels 360 up the screen: at a height of 720 it goes from 160 to 520.
        Picture("store-end", () => game.Swipe(new(400, middle - 200), new(400, middle + 160)));
        Picture("purchase", () => store.ProcessProductId(StoreManager.PRODUCTS[2]));
        game.Tap("ConfirmPurchase");
        Picture("video", () => store.InitiateAds(100, 0));
        // Waits the video's whole length on top of Picture's two seconds, so it has run out before
        // it is removed.
        game.Wait(ParadeVideo.Seconds);
        store.Remove(null);
        Picture("offer", () => modal.OpenDialog<IAPOffer>("iapoffer_gold_high")!.SetupAndOpen());
        modal.Close();
        Picture(
            "conflict",
            () => modal.OpenDialog<CloudDialog>("confirm_clouddata")!.Open(1, new SaveData().SaveAsJSON())
        );
        modal.Close();
        Picture("older-conflict", () => older.Call(save.SaveAsJSON()));
        older.Cancel();
        Picture("picker", () => Platform.SavedGames.ShowPicker("Saved Games", 5, _ => { }));
        game.Tap("SLOT 1");
        // Set before the sync below, so that these kills are in the data when achievements are
        // checked.
        game.Data.totalKills[(int)UnitId.TR_SKELETON] = 60;
        Picture("notice", GameServiceManager.Instance.SyncAchievements);
        GameServiceManager.Instance.SubmitScore();
        // Gives the notices time to leave before the list of achievements is pictured.
        game.Wait(20);
        Picture("achievements", GameServiceManager.Instance.ShowAchievements);

        void Picture(string name, Action open)
        {
            open();
            game.Wait(2);
            studio.Shot(game, name);
        }
    }
}
