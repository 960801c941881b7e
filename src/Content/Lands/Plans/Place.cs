// A point of a map as the player sees it: x to the right and y up the screen.
global using Place = (float X, float Y);
