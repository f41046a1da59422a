/*
 * IsCardPackYear answers false for each category, so no category counts as a yearly pack.
 */
namespace Limelight.Pending;

public static class PaymentCategoryControl
{
    public static class PaymentCard
    {
        public static bool IsCardPackYear(PaymentCategory category) => false;
    }
}
