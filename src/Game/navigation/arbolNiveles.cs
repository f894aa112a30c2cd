using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>The level tree: decides from the progress record which spheres open and how many stars each shows.</summary>
public sealed class arbolNiveles : Behaviour
{
    public SceneObject[] hojas = Array.Empty<SceneObject>();
    public required SceneObject hActividad;
    public int bloque;
    public int[] niveles = new int[6];
    public Sprite[] dibujos = Array.Empty<Sprite>();
    public ControlGlobal control => Service<ControlGlobal>();

    public override void Start()
    {
        inicializar();
    }

    /// <summary>The sphere the child plays next: the level after the last one passed when it is in this block, else
    /// the block's activity while it is open and not yet passed; none otherwise.</summary>
    public SceneObject? siguiente()
    {
        var proximo = control.getNivelesS() + 1;
        var nivel = hojas.FirstOrDefault(h => h.GetRequired<esferaNivel>() is { habilitado: true } e && e.nivel == proximo);
        if (nivel != null) return nivel;
        return hActividad.GetRequired<esferaActiv>() is { habilitado: true, superado: false } ? hActividad : null;
    }

    public void inicializar()
    {
        var b = bloque;
        var nS = control.getNivelesS();
        for (var i = 0; i < hojas.Length; i++)
        {
            var esfera = hojas[i].GetRequired<esferaNivel>();
            niveles[i] = control.getEstrellasN(6 * b + i);
            esfera.nEstrellas = niveles[i];
            esfera.dibujo = dibujos[7 * b + i];
            if (niveles[i] >= 1)
            {
                esfera.habilitado = true;
                esfera.superado = true;
            }
            // The level after the last one passed opens when it lies in this block; one passed without stars stays
            // open, so it can be played again for them.
            if (i == nS - 6 * b || 6 * b + i < nS) esfera.habilitado = true;
            esfera.nivel = 6 * b + i + 1;
        }
        var actividad = hActividad.GetRequired<esferaActiv>();
        actividad.dibujo = dibujos[7 * b + 6];
        actividad.bloque = b;
        if (control.getActividad(b))
        {
            actividad.superado = true;
            actividad.habilitado = true;
        }
        else
        {
            Log("bloque: " + (6 * b + 6) + " nS: " + nS);
            actividad.habilitado = nS >= 6 * b + 6;
        }
    }
}
