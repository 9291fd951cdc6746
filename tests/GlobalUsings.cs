global using Vanguard.Engine.Input;
global using Vanguard.Engine.Scenes;
global using Vanguard.Engine.Storage;
global using Vanguard.Engine.Timing;
global using Vanguard.Game.Core;
global using Vanguard.Game.Core.Data;
global using Vanguard.Game.Core.Records;
global using Vanguard.Tools.Drive;
