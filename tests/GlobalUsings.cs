global using Vanguard.Engine.Input;
global using Vanguard.Engine.Scenes;
global using Vanguard.Engine.Storage;
global using Vanguard.Engine.Text;
global using Vanguard.Engine.Timing;
<<<<<<< HEAD
global using Vanguard.Game.Core;
global using Vanguard.Game.Core.Data;
global using Vanguard.Game.Core.Records;
=======
global using Vanguard.Engine.Ui;
>>>>>>> a1dac4d (Add the widget kit, the terms check and the driver's clicks)
global using Vanguard.Tools.Drive;
