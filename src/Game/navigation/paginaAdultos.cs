using System.Globalization;
using Grelvin.Game.Content;
using Grelvin.Game.Content.Screens;
using Grelvin.Game.Content.Texts;
using Grelvin.Game.Progress;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Input;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>The grown-ups' page, opened through the grown-up gate: one child at a time (chosen by the portrait tabs),
/// the 48 levels as small drawings with their stars and the day each was last played, the 8 activities passed or
/// not, the child's name typed on the keyboard, adding and (behind the gate again) removing a child, a printable
/// worksheet per block, each level's failed attempts and the child's tracing difficulty, with a suggestion of gentle
/// for a child who often fails the first levels.</summary>
public sealed class paginaAdultos : Behaviour
{
    public ControlGlobal control => Service<ControlGlobal>();
    private Progreso progreso => Service<Progreso>();

    /// <summary>One tab per roster place, in seat order.</summary>
    public SceneObject[] pestanas = [];
    public required SceneObject marco;
    public required SceneObject botonMas;
    public required SceneObject puertaQuitar;
    public required TextLabel nombre;
    /// <summary>Three per level, level by level.</summary>
    public SpriteDisplay[] estrellas = [];
    public TextLabel[] fechasTexto = [];
    /// <summary>How many attempts at each level ended without a star.</summary>
    public TextLabel[] fallosTexto = [];
    public required SceneObject botonDificultad;
    public required TextLabel textoDificultad;
    /// <summary>Suggests gentle for a child who often fails the first levels; the grown-up decides.</summary>
    public required TextLabel sugerencia;
    public SpriteDisplay[] marcasActividad = [];
    public required TextLabel aviso;
    public required SpriteDisplay signo;
    /// <summary>The pencil that starts and ends typing the name; a press anywhere else ends it too.</summary>
    public required SceneObject botonNombre;

    /// <summary>The seat of the child shown.</summary>
    public int visto = 1;
    public bool escribiendo;

    public const float PasoPestana = 1.35f;

    /// <summary>The levels whose failures count toward the suggestion, and how many failed attempts there make it.</summary>
    public const int NivelesPrimeros = 6;
    public const int FallosParaSugerir = 6;

    public void abrir()
    {
        visto = progreso.perfiles.actual;
        terminarNombre();
        aviso.text = "";
        signo.visible = false;
        SceneObject.Show();
        refrescar();
    }

    public void cerrar()
    {
        terminarNombre();
        SceneObject.Hide();
    }

    public void verNino(int lugar)
    {
        var ninos = progreso.perfiles.ninos;
        if (lugar >= ninos.Count) return;
        terminarNombre();
        visto = ninos[lugar].asiento;
        refrescar();
    }

    public void agregar()
    {
        terminarNombre();
        if (progreso.agregarNino() is { } nino) visto = nino.asiento;
        refrescar();
    }

    /// <summary>Behind the gate: the child shown goes, with its record and only its record.</summary>
    public void quitar()
    {
        progreso.quitarNino(visto);
        if (progreso.perfiles.DeAsiento(visto) == null) visto = progreso.perfiles.actual;
        terminarNombre();
        refrescar();
    }

    /// <summary>Switches the child shown between standard and gentle tracing.</summary>
    public void cambiarDificultad()
    {
        var nino = progreso.perfiles.DeAsiento(visto) ?? progreso.perfiles.Actual;
        var elegida = progreso.dificultadDe(nino) == Dificultad.Gentle ? Dificultad.Standard : Dificultad.Gentle;
        progreso.elegirDificultad(nino.asiento, elegida);
        refrescar();
    }

    /// <summary>Whether a child who plays standard fails the first levels often enough to be offered gentle.</summary>
    public static bool Sugerir(Dificultad dificultad, int[] fallos) =>
        dificultad != Dificultad.Gentle && fallos.Take(NivelesPrimeros).Sum() >= FallosParaSugerir;

    public void editarNombre()
    {
        if (escribiendo) terminarNombre();
        else escribiendo = true;
        refrescar();
    }

    /// <summary>Ends typing the name: the name keeps no spaces at its ends, and a name of spaces is no name.</summary>
    public void terminarNombre()
    {
        if (!escribiendo) return;
        escribiendo = false;
        if (progreso.perfiles.DeAsiento(visto) is not { } nino) return;
        var limpio = nino.nombre.Trim();
        if (limpio == nino.nombre) return;
        nino.nombre = limpio;
        progreso.guardarPerfiles();
    }

    public void imprimir(int bloque)
    {
        var hecho = control.hojas?.Escribir(bloque) ?? new HojaEscrita(null, control.textos[Texto.HojasNoDisponibles], false);
        signo.visible = true;
        signo.sprite = hecho.ruta != null ? Pictures.HojaLista : Pictures.HojaError;
        var textos = control.textos;
        aviso.text = hecho.ruta == null ? textos.Con(Texto.HojaNoGuardada, hecho.error ?? "")
            : hecho.abierta ? textos.Con(Texto.HojaAbierta, hecho.ruta)
            : textos.Con(Texto.HojaGuardada, hecho.ruta);
    }

    public override void Update()
    {
        if (!escribiendo) return;
        var nino = progreso.perfiles.DeAsiento(visto);
        if (nino == null) return;
        var keys = Engine.Text.Keys;
        var escrito = nino.nombre;
        var fin = false;
        foreach (var key in keys)
        {
            if (key == TextInput.EnterKey)
            {
                fin = true;
                break;
            }
            if (key == TextInput.BackspaceKey) escrito = escrito.Length > 0 ? escrito[..^1] : escrito;
            else escrito = Perfiles.NombreLimpio(escrito + key);
        }
        if (escrito != nino.nombre)
        {
            nino.nombre = escrito;
            progreso.guardarPerfiles();
        }
        // A press anywhere but on the pencil (whose own tap ends the typing) puts the name down.
        if (Input.PointerPressedThisFrame && Engine.Hovered != botonNombre) fin = true;
        if (fin) terminarNombre();
        if (fin || keys.Length > 0) refrescar();
    }

    public void refrescar()
    {
        var ninos = progreso.perfiles.ninos;
        var nino = progreso.perfiles.DeAsiento(visto) ?? progreso.perfiles.Actual;
        visto = nino.asiento;
        for (var i = 0; i < pestanas.Length; i++)
        {
            if (i >= ninos.Count)
            {
                pestanas[i].Hide();
                continue;
            }
            pestanas[i].GetRequired<UiButton>().image = Pictures.Retrato(ninos[i].retrato, CornerContent.LadoPestana);
            pestanas[i].Show();
            if (ninos[i] == nino) marco.Transform.localPosition = pestanas[i].Transform.localPosition with { Z = marco.Transform.localPosition.Z };
        }
        // The plus sits in the first free tab place.
        if (ninos.Count < Perfiles.Maximo && ninos.Count < pestanas.Length)
        {
            botonMas.Transform.localPosition = pestanas[ninos.Count].Transform.localPosition;
            botonMas.Show();
        }
        else
        {
            botonMas.Hide();
        }

        if (ninos.Count > 1) puertaQuitar.Show();
        else puertaQuitar.Hide();
        nombre.text = nino.nombre + (escribiendo ? "_" : "");

        var (registro, fechas) = progreso.registroDe(nino);
        var fallos = progreso.fallosDe(nino);
        var hoy = Services.Now();
        for (var n = 0; n < SAVE.Niveles; n++)
        {
            for (var k = 0; k < 3; k++)
            {
                estrellas[3 * n + k].sprite = registro.estrellasPorNivel[n] > k ? Pictures.EstrellaMiniLlena : Pictures.EstrellaMiniVacia;
            }
            fechasTexto[n].text = Fecha(fechas[n], hoy, control.textos);
            fallosTexto[n].text = fallos[n] > 0 ? control.textos.Con(Texto.Fallos, fallos[n]) : "";
        }
        var dificultad = progreso.dificultadDe(nino);
        var suave = dificultad == Dificultad.Gentle;
        botonDificultad.GetRequired<UiButton>().image = suave ? Pictures.TrazoSuave : Pictures.TrazoNormal;
        textoDificultad.text = control.textos[suave ? Texto.TrazoSuave : Texto.TrazoNormal];
        sugerencia.text = Sugerir(dificultad, fallos) ? control.textos[Texto.SugerenciaSuave] : "";
        for (var a = 0; a < SAVE.Actividades; a++)
        {
            marcasActividad[a].sprite = registro.actividadNSuperada[a] ? Pictures.MarcaSuperada : Pictures.MarcaPendiente;
        }
    }

    /// <summary>A short day for the page in the grown-ups' language: "14 Mar" this year, "Mar 2025" before.</summary>
    public static string Fecha(string iso, DateTime hoy, Textos textos)
    {
        if (!DateTime.TryParseExact(iso, Progreso.FormatoFecha, CultureInfo.InvariantCulture, DateTimeStyles.None, out var dia)) return "";
        var mes = textos.Mes(dia.Month);
        return dia.Year == hoy.Year
            ? dia.Day.ToString(CultureInfo.InvariantCulture) + " " + mes
            : mes + " " + dia.Year.ToString(CultureInfo.InvariantCulture);
    }
}
