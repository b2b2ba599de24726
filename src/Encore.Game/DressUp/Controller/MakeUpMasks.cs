namespace Encore.Game.DressUp;

/// <summary>The three states that dress-up puts a rub mask in.</summary>
internal static class MakeUpMasks
{
    public static void ShowWhole(this ImageChange mask)
    {
        mask.Hide2Display = true;
        mask.DisplayOriginColor();
    }

    public static void ArmToRubOn(this ImageChange mask)
    {
        mask.Hide2Display = true;
        mask.Init();
    }

    public static void ArmToRubOff(this ImageChange mask)
    {
        mask.Hide2Display = false;
        mask.Init();
    }
}
