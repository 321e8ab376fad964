namespace Brewtide.Engine;

/// <summary>
/// A component that wants the pointer; a <see cref="BoxComponent"/> then catches it in its box.
/// An event goes to the front-most box under the pointer or, failing that, to the nearest of its
/// parents with a handler of the right kind.
/// </summary>
public interface IUiHandler;
