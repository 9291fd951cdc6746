global using Vanguard.Game.Fight.Controllers;
global using Vanguard.Game.Fight.Flow;
global using Vanguard.Tools.Fights;
