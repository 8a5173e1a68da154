namespace Juicefall.Engine.Storage;

/// <summary>The key-value preferences store (key → text).</summary>
public interface IPreferences
{
}
