using Grelvin.Game.Content;
using Grelvin.Game.Progress;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>The portrait picker: one big portrait per child, the current one ringed; a tap on a portrait makes that
/// child the one who plays. Portraits only, so a child who cannot read finds their own.</summary>
public sealed class selectorNinos : Behaviour
{
    /// <summary>One button per roster place, in seat order; the ones past the roster are hidden.</summary>
    public SceneObject[] retratos = [];
    public required SceneObject marco;

    /// <summary>Distance between neighbouring portraits; the row is centred on the screen.</summary>
    public const float Paso = 2.9f;

    public void abrir()
    {
        var perfiles = Service<Progreso>().perfiles;
        var ninos = perfiles.ninos;
        for (var i = 0; i < retratos.Length; i++)
        {
            if (i >= ninos.Count)
            {
                retratos[i].Hide();
                continue;
            }
            retratos[i].GetRequired<UiButton>().image = Pictures.Retrato(ninos[i].retrato);
            retratos[i].Transform.localPosition = retratos[i].Transform.localPosition with { X = (i - (ninos.Count - 1) / 2f) * Paso };
            retratos[i].Show();
            if (ninos[i].asiento == perfiles.actual) marco.Transform.localPosition = retratos[i].Transform.localPosition with { Z = marco.Transform.localPosition.Z };
        }
        SceneObject.Show();
    }

    public void elegir(int lugar)
    {
        var progreso = Service<Progreso>();
        var ninos = progreso.perfiles.ninos;
        if (lugar < ninos.Count) progreso.cambiarNino(ninos[lugar].asiento);
        SceneObject.Hide();
    }

    public void cerrar() => SceneObject.Hide();
}
