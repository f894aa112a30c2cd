using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Content.Screens;

/// <summary>The erase-progress dialog <c>alertaGuardar</c>: a card with yes and no over a veil.</summary>
public static class EraseDialog
{
    public static SceneObject Build()
    {
        var aceptar = Ui.Button("botonAceptarBorrar", Pictures.BotonSi, new Vector3(-1.8f, -1.9f, -0.2f));
        // Erasing takes a 3 s hold on yes, not a tap.
        var borrar = aceptar.AddComponent(new aceptarBorrar());
        aceptar.AddComponent(new puertaAdulto { abrir = borrar.borrar });
        var cancelar = Ui.Button("botonCancelarBorrar", Pictures.BotonNo, new Vector3(1.8f, -1.9f, -0.2f));
        Ui.OnClick(cancelar, new cancelarBorrar(), b => b.cancelar());
        return Ui.Group("alertaGuardar", ScreenParts.At(ScreenParts.Centre, ScreenParts.DialogZ), ScreenParts.Veil("veloGuardar"),
            Ui.Picture("cartaGuardar", Pictures.AlertaBorrar, Vector3.Zero), aceptar, cancelar);
    }
}
