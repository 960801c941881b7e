// The game's areas refer to each other all round, so they are visible everywhere above the engine.
global using Zarvok2.Battle;
global using Zarvok2.BattleUi;
global using Zarvok2.Difficulty;
global using Zarvok2.Forces;
global using Zarvok2.Frontend;
global using Zarvok2.Hall;
global using Zarvok2.Inventory;
global using Zarvok2.Monsters;
global using Zarvok2.Progression;
global using Zarvok2.Services;
global using Zarvok2.State;
global using Zarvok2.Tutorial;
global using Zarvok2.Ui;
global using QueueDataStatistic = Zarvok2.Zarvok2.QueueDataStatistic;
global using UnitId = Zarvok2.Zarvok2.UnitId;
global using UnitTypes = Zarvok2.Zarvok2.UnitTypes;
