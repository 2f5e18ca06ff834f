// Layouts name the game's wraps, components and layout paths by their types and constants.
global using Platform;
global using XFramework;
