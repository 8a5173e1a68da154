namespace Juicefall.Game.Services.Analytics;

/// <summary>Parameter names shared with the analytics service's own conventions.</summary>
public static class BaseParamNames
{
    public const string CATEGORY = "category";
    public const string NAME = "name";
}
