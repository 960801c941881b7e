// A point of a map as the player sees it: x to the right and y up the screen, from the middle of the first view.
global using Place = (float X, float Y);
