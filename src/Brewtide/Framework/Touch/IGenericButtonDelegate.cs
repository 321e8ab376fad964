namespace Brewtide.Framework;

/// <summary>The owner of a <see cref="GenericButton"/>.</summary>
public interface IGenericButtonDelegate
{
    void DidPressButton(GenericButton button);

    void OnHighlightButton(GenericButton button) { }

    void OnUnhighlightButton(GenericButton button) { }
}
