global using Vanguard.Game.Menus.Widgets;
