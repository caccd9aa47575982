namespace Marrowgate.Engine.Audio.Recipes;

/// <summary>A fault in a recipe, named by file and line so it can be fixed without guessing.</summary>
public sealed class RecipeException(string file, int line, string message) : Exception($"{file}:{line}: {message}")
{
    public string File { get; } = file;
    public int LineNumber { get; } = line;
    public string Fault { get; } = message;
}
