global using SDL;
global using Vanguard.Engine.Graphics;
global using Vanguard.Engine.Input;
global using Vanguard.Engine.Scenes;
global using Vanguard.Engine.Storage;
global using static SDL.SDL3;
