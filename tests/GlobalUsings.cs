global using Vanguard.Engine.Input;
global using Vanguard.Engine.Scenes;
global using Vanguard.Engine.Storage;
global using Vanguard.Engine.Timing;
global using Vanguard.Tools.Drive;
