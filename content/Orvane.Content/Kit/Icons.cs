/*
 * Gives the kit one property per icon, so that code asks for a picture by member and not by a
 * string. Each property passes its own asset name to the private lookup at the end, which fetches
 * the sprite from the "ui" folder. The properties are expression-bodied and nothing is stored
 * here, so each read asks for the asset again.
 */
namespace Orvane.Content;

/// <summary>The common square icons of content/art/ui.</summary>
public static class Icons
{
    public static Sprite Coin => Named("coin");
    public static Sprite Coins => Named("coins");
    /// <summary>
    /// Its name also decides a colour: Ui.ForCurrency compares a currency's Name with this one's,
    /// so a price button left at Hue.Green turns violet with this sprite and stays green with Coin.
    /// </summary>
    public static Sprite Diamond => Named("diamond");
    public static Sprite Power => Named("power");
    public static Sprite Star => Named("star");
    public static Sprite StarEmpty => Named("star_empty");
    public static Sprite Heart => Named("heart");
    public static Sprite HeartBroken => Named("heart_broken");
    public static Sprite Rose => Named("rose");
    public static Sprite Clock => Named("clock");
    public static Sprite Seat => Named("seat");
    public static Sprite Lock => Named("lock");
    public static Sprite Tick => Named("tick");
    public static Sprite Cross => Named("cross");
    public static Sprite Plus => Named("plus");
    public static Sprite Minus => Named("minus");
    /// <summary>
    /// Ui.CloseButton makes this picture itself the button, with no coloured face behind it.
    /// </summary>
    public static Sprite Close => Named("close");
    public static Sprite Info => Named("info");
    public static Sprite Help => Named("help");
    public static Sprite Warning => Named("warning");
    public static Sprite RedDot => Named("red_dot");
    public static Sprite ArrowRight => Named("arrow_right");
    public static Sprite ArrowLeft => Named("arrow_left");
    public static Sprite ArrowUp => Named("arrow_up");
    public static Sprite ArrowDown => Named("arrow_down");
    public static Sprite Next => Named("next");
    public static Sprite Back => Named("back");
    public static Sprite Expand => Named("expand");
    /// <summary>
    /// In Ui.AdvertButton this icon's object is also the mark handed to AdvertLook, so it does more
    /// than decorate.
    /// </summary>
    public static Sprite Advert => Named("advert");
    public static Sprite Play => Named("play");
    public static Sprite Gear => Named("gear");
    public static Sprite MoodHappy => Named("mood_happy");
    public static Sprite MoodCalm => Named("mood_calm");
    public static Sprite MoodSad => Named("mood_sad");
    public static Sprite MoodAngry => Named("mood_angry");
    public static Sprite Gift => Named("gift");
    public static Sprite Customer => Named("customer");
    public static Sprite Customers => Named("customers");
    public static Sprite Chef => Named("chef");
    public static Sprite Dish => Named("dish");
    public static Sprite Crate => Named("crate");
    public static Sprite Hammer => Named("hammer");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Crown => Named("crown");
    public static Sprite Book => Named("book");
    public static Sprite Chart => Named("chart");
    public static Sprite Pencil => Named("pencil");
    public static Sprite Speed => Named("speed");
    public static Sprite ThumbUp => Named("thumb_up");
    public static Sprite Hand => Named("hand");
    public static Sprite Music => Named("music");
    public static Sprite Sound => Named("sound");
    public static Sprite Globe => Named("globe");
    public static Sprite Sparkle => Named("sparkle");
    public static Sprite Buff => Named("buff");

    /// <summary>
    /// The compiler can't check these strings against the assets, so a renamed picture needs its
    /// string changed here too.
    /// </summary>
    private static Sprite Named(string name) => Asset.At<Sprite>("ui", name);
}
