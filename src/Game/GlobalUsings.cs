// The game's areas refer to each other all round, so they are visible everywhere above the engine.
global using Zarvok2.Progression;
