global using Vanguard.Engine.Animation;
global using Vanguard.Engine.Camera;
global using Vanguard.Engine.Physics;
global using Vanguard.Game.Fight;
global using Vanguard.Game.Fight.Controllers;
global using Vanguard.Game.Fight.Flow;
global using Vanguard.Game.Fight.Hud;
global using Vanguard.Game.Fight.States;
