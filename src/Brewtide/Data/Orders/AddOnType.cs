namespace Brewtide.Data;

/// <summary>Condiments come from jars and garnishes from sacks. An order takes one of each at most.</summary>
public enum AddOnType
{
    Condiment = 1,
    Garnish = 2,
}
