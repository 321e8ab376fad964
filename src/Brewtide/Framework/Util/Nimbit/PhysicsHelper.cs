namespace Nimbit;

/// <inheritdoc/>
public abstract class PhysicsHelper : Vexlore.Util.PhysicsHelper;
