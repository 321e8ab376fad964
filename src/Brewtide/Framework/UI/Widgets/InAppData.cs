namespace Vexlore.UI;

/// <summary>One thing that can be bought for real money.</summary>
public class InAppData
{
    public string name = "";
    public string productID = "";
    public Sprite? image;
    public string priceString = "";
    public int quantity;
    public float cost;
}
