global using System.CommandLine;
global using Vanguard.Engine.Graphics;
global using Vanguard.Engine.Input;
global using Vanguard.Engine.Scenes;
global using Vanguard.Engine.Storage;
global using Vanguard.Engine.Timing;
global using Vanguard.Game;
global using Vanguard.Tools.Drive;
