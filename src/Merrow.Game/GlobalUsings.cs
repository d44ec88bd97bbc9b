#pragma warning disable IDE0005
global using Merrow.Engine.Drawing;
global using Merrow.Engine.Effects;
global using Merrow.Engine.Ui;
global using Runtime.Common.Resource;
global using Runtime.Common.Singletons;
global using Runtime.Config;
global using Runtime.Definition;
global using Runtime.Extensions;
global using Runtime.Gameplay.Manager;
global using Runtime.Localization;
global using Runtime.Manager.Data;
global using Runtime.Manager.Pool;
global using Runtime.Manager.Time;
global using Runtime.Message;
global using Merrow.Engine.Animation;
global using Merrow.Engine.Tweens;
