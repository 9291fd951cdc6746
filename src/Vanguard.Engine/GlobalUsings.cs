global using Vanguard.Engine.Graphics;
global using Vanguard.Engine.Scenes;
global using Vanguard.Engine.Timing;
