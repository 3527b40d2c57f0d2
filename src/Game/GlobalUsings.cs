global using System.Collections;
global using System.Numerics;
global using Velmire.Data;
global using Velmire.Dialog;
global using Velmire.Engine;
global using Velmire.Game.Match3;
global using Velmire.Protocol;
global using Velmire.UI;
