namespace Brewtide.Framework;

/// <summary>A tooltip, of which only one is open at a time.</summary>
public sealed class TooltipBubble : Component
{
    private static readonly PerRun<TooltipBubble?> _lastTip = new();

    /// <summary>Opens this tooltip and closes the last one, or closes this one if it is open.</summary>
    public void ShowTooltip()
    {
        if (_lastTip.Value == this)
        {
            Node.SetActive(!Node.ActiveSelf);
            return;
        }

        _lastTip.Value?.Node.SetActive(false);
        _lastTip.Value = this;
        Node.SetActive(true);
    }
}
