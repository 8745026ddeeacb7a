namespace Everfray.Data;

/// <summary>The price that the shop's cells and dialog show and the server charges.</summary>
public static class Pricing
{
    /// <summary>The discount of an offer at its full price.</summary>
    public const int FullPrice = 100;

    /// <param name="discount">The percentage of the price that is paid.</param>
    public static long Discounted(int price, int discount, int quantity = 1)
    {
        // Converting a float to decimal keeps seven digits, which drops the float's noise before it can round the price up.
        float exact = (long)discount * price * 0.01f * quantity;
        return (long)Math.Ceiling((decimal)exact);
    }
}
