namespace Grelvin.Game.Screens;

/// <summary>The screens a child moves between; what each shows is in <see cref="Pantallas"/>.</summary>
public enum Pantalla
{
    Inicio,
    Bloques,
    Niveles,
    /// <summary>A tracing level being played: only the back button of the shared ones.</summary>
    Trazo,
    /// <summary>The rating of a tracing level.</summary>
    Resultado,
    /// <summary>Colouring the traced drawing.</summary>
    Dibujo,
    /// <summary>An activity being played: only the close button of the shared ones.</summary>
    Actividad,
    /// <summary>The result of an activity.</summary>
    ResultadoActividad,
}
