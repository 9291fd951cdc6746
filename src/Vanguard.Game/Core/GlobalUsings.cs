global using Vanguard.Game.Core;
global using Vanguard.Game.Core.Data;
global using Vanguard.Game.Core.Records;
