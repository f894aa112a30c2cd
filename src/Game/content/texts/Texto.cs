namespace Grelvin.Game.Content.Texts;

/// <summary>Every text a grown-up reads: the grown-ups' page, the worksheets and the menu entry. The child's screens
/// have none. Each language's table gives every one of these; "{0}" stands for the number or path filled in.</summary>
public enum Texto
{
    /// <summary>The menu entry's name.</summary>
    Nombre,
    /// <summary>The menu entry's kind of program.</summary>
    NombreGenerico,
    /// <summary>The menu entry's tooltip.</summary>
    Comentario,
    /// <summary>The one-line summary in the software centre.</summary>
    Resumen,
    TrazoNormal,
    TrazoSuave,
    SugerenciaSuave,
    /// <summary>{0}: how many attempts at a level ended without a star.</summary>
    Fallos,
    /// <summary>{0}: the worksheet's path.</summary>
    HojaAbierta,
    /// <summary>{0}: the worksheet's path.</summary>
    HojaGuardada,
    /// <summary>{0}: why it was not written.</summary>
    HojaNoGuardada,
    HojasNoDisponibles,
    /// <summary>{0}: the folder that refused it.</summary>
    CarpetaNoEscribible,
    /// <summary>Beside the line on a worksheet where the grown-up writes the child's name.</summary>
    NombreHoja,
    /// <summary>{0}: the level's number, at the foot of a worksheet.</summary>
    PieHoja,
    /// <summary>The twelve months' short names, separated by spaces.</summary>
    Meses,
}
