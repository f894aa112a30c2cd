namespace Grelvin.Game.Screens;

/// <summary>The dialogs and notices that stand over a screen and leave it as it is when they close.</summary>
public enum Aviso
{
    /// <summary>The erase-progress confirmation.</summary>
    Borrar,
    /// <summary>The notice that a block is still locked.</summary>
    Bloque,
}
