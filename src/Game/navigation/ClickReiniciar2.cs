using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Retry button of the activity result panel.</summary>
public sealed class ClickReiniciar2 : Behaviour
{
    public ControlGlobal control = null!;

    public void Reiniciar()
    {
        control.activoPanel = false;
        switch (control.miniJuego)
        {
            case 1: control.controlM1?.GetRequired<ManagerMini1>().reiniciar(); break;
            case 2: control.controlM2?.GetRequired<ManagerMini2>().reiniciar(); break;
            case 3: control.controlM3?.GetRequired<ManagerMini3>().reiniciar(); break;
            case 4: control.controlM4?.GetRequired<ManagerMini4>().reiniciar(); break;
            case 5: control.controlM5?.GetRequired<ManagerMini5>().reiniciar(); break;
            case 6: control.controlM6?.GetRequired<ManagerMini6>().reiniciar(); break;
            case 7: control.controlM7?.GetRequired<ManagerMini7>().reiniciar(); break;
            case 8: control.controlM8?.GetRequired<ManagerMini8>().reiniciar(); break;
        }
        control.panelR2.Hide();
    }
}
