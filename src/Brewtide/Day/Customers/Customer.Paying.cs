/*
 * Settles the bill and gives up the seat once the wait is over. Leave clears the counter, has
 * LeavePay put down the money if anything was billed, and sends the customer out. A seat with
 * money on it stays taken until AcceptedTip is called, while one without is freed at once. An
 * unhappy customer still pays for what was served.
 */
using Brewtide.Constants;
using Brewtide.Data;
using Brewtide.Stations;

namespace Brewtide.Day;

// Getting up, and leaving money for whatever was served.
public partial class Customer : ITipDelegate
{
    private const float LuckyDayFactor = 1.75f;
    private const int DelightedLevel = 4;

    private bool _coinMagnetEnabled = true;

    /// <summary>The share of the bill that anybody as satisfied would tip here.</summary>
    private protected float TipRate => customerData.tipValues.GetFloatForLevel(Satisfaction) + Game.GetCurrentTipBonus();

    /// <param name="happy">No order is left open.</param>
    public void Leave(bool happy)
    {
        canReceiveOrder = false;
        foreach (var cup in PresentCups)
        {
            cup.LeaveCleanup();
        }

        DestroyBubble();
        CupTable.SetActive(false);

        var pays = currentBill > 0;
        if (pays)
        {
            LeavePay(happy);
        }
        else
        {
            Log.Info($"Customer did not pay. {currentBill}");
        }

        CountDeparture(happy);
        ShowParting(happy);
        walker.WalkOut();
        if (!pays)
        {
            FreeSeat();
        }

        if (annoyedByEvilEye)
        {
            customerEyeDelegate?.CustomerHasLeft();
        }
    }

    public virtual void LeavePay(bool happy)
    {
        if (HasBooster(BoosterEnum.LUCKY_DAY))
        {
            // Changes the bill itself before PlacePayment reads it, and rounds down: 10 becomes
            // 17.5, then 17. A second call would multiply it again.
            currentBill = MathF.Floor(currentBill * LuckyDayFactor);
        }

        // A customer without a level key counts as guest level 0.
        var guestLevel = customerData.levelKey == "" ? 0 : PlayerSaveData.Instance.GetGuestLevel(customerData.levelKey);
        var payment = PlacePayment(
            TipRate + customerData.paymentBonus.GetBonusForLevel(guestLevel), withDrop: madeEventOrder && happy);

        Game.GetGoblinManager()?.TipIsDropped(payment);
        if (HasBooster(BoosterEnum.COIN_MAGNET) && _coinMagnetEnabled)
        {
            // Collects the money at once, so this comes after the payment is set up and the goblin
            // manager has heard of it.
            payment.TipPressed();
        }
    }

    public void AcceptedTip() => FreeSeat();

    /// <param name="withDrop">Whether a seasonal drop goes beside it, if there is a season for them.</param>
    private protected Tip PlacePayment(float tipRate, bool withDrop)
    {
        // Only the position is borrowed from the cup table, which Leave has already hidden; the
        // tip is not made its child.
        var payment = parts.tipPrefab.Instantiate(parts.cupPositions[0].Position).Require<Tip>();
        payment.SetValue(currentBill, tipRate, Satisfaction);
        payment.controller = this;
        if (withDrop && Game.IsSeasonalDropsActive())
        {
            var drop = parts.eventDropPrefab.Instantiate(parts.cupPositions[1].Position).Require<EventDrop>();
            (payment.easterEggSibling, drop.tipSibling) = (drop, payment);
            Game.SpecialDropDropped();
        }

        return payment;
    }

    private void ShowParting(bool happy)
    {
        if (!happy)
        {
            parts.angryEffect.Play();
        }
        else if (Satisfaction >= DelightedLevel)
        {
            // A customer who got everything but ends below level 4 leaves with neither effect.
            parts.happyEffect.Play();
        }
    }

    private void FreeSeat() => customerDelegate?.SpaceVacated(position, specialCustomer);

    private void CountDeparture(bool happy)
    {
        if (happy)
        {
            // The serving time runs from ShowOrdersAndCups and is reported only for happy
            // customers.
            Game.CustomerLeftHappy(customerData.key, ComputeSatisfaction(), Time.Now - startOrderTime);
            return;
        }

        Game.CustomerLeft(customerData.key, ComputeSatisfaction());
        // A lost event order is reported only under the same season check that PlacePayment uses
        // for the drop.
        if (madeEventOrder && Game.IsSeasonalDropsActive())
        {
            Game.EventOrderLost();
        }
    }
}
