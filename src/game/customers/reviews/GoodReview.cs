namespace Quenlos.Customers;

/// <summary>An extra that earns praise. The names are keys of the review sentences.</summary>
public enum GoodReview
{
    CorrectToothpick,
    CorrectSpecialSauce,
    VampireLightOff,
    BurgerLoverPerfect,
    BurgerLoverGood,
}
