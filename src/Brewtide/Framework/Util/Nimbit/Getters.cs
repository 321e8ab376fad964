namespace Nimbit;

/// <inheritdoc/>
public abstract class Getters : Vexlore.Util.Getters;
