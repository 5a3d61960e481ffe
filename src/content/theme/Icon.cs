/*
 * Names the glyphs of the icon font and turns a name into text that a label can show. Each value
 * is the glyph's code point itself, so the conversion needs no table, and changing a number
 * changes the picture drawn. The values are single glyphs and not flags, All included, so they
 * must not be combined.
 */
namespace Vellorun.Content.Theme;

/// <summary>The icons in use, by their code points in <see cref="Font.Icons"/>.</summary>
public enum Icon
{
    /// <summary>
    /// Also the default value of the enum. It stands for no icon and gives an empty text, where
    /// converting 0 would give a null character.
    /// </summary>
    None = 0,
    Play = 0xF040A, Pause = 0xF03E4, Restart = 0xF0709, Garage = 0xF12D3, Home = 0xF02DC, Settings = 0xF0493, Close = 0xF1398,
    Check = 0xF0E1E, Back = 0xF0731, Next = 0xF0734, Up = 0xF0737, Down = 0xF072E, ChevronLeft = 0xF0141,
    ChevronRight = 0xF0142, ChevronUp = 0xF0143, ChevronDown = 0xF0140, Forward = 0xF0211, Plus = 0xF11EC, Minus = 0xF1639,
    Lock = 0xF033E, Unlock = 0xF0FC6, Star = 0xF04CE, Heart = 0xF02D1, Like = 0xF0513, Dislike = 0xF0511, Gift = 0xF0E44,
    Trophy = 0xF0538, Medal = 0xF0987, Crown = 0xF01A5, Flag = 0xF023C, Checkpoint = 0xF0240, Map = 0xF034D, Marker = 0xF034E,
    Clock = 0xF0150, Timer = 0xF13AB, TimeUp = 0xF199F, Calendar = 0xF09D3, Video = 0xF1705, Camera = 0xF0100,
    CameraView = 0xF0567, CameraFlip = 0xF15D9, Share = 0xF0497, Cart = 0xF0110, Coins = 0xF188F, Diamond = 0xF01C8,
    Car = 0xF07A9, Engine = 0xF01FA, Brakes = 0xF0C48, Tyre = 0xF1896, Fuel = 0xF0298, Wrench = 0xF05B7, Upgrade = 0xF0DBC,
    Paint = 0xF0665, Palette = 0xF03D8, Vinyl = 0xF1364, Steering = 0xF04D4, Speed = 0xF04C5, Nitro = 0xF140B, Fire = 0xF0238,
    Crash = 0xF160F, Fall = 0xF0E6E, Ghost = 0xF02A0, Tilt = 0xF0885, Gamepad = 0xF0297, Keyboard = 0xF030C, Hand = 0xF0A55,
    Volume = 0xF057E, Mute = 0xF0581, Music = 0xF075A, Language = 0xF05CA, Quality = 0xF1104, Profile = 0xF0004,
    Friends = 0xF000E, Mail = 0xF01EE, MailOpen = 0xF01EF, Link = 0xF0339, Info = 0xF064E, Warning = 0xF1238, Help = 0xF02D6,
    Offline = 0xF05AA, Exit = 0xF0206, Power = 0xF0425, Save = 0xF0193, Folder = 0xF0770, File = 0xF0752, Trash = 0xF01B4,
    Undo = 0xF054C, Redo = 0xF044E, Edit = 0xF03EB, Road = 0xF0462, Tree = 0xF0405, Chart = 0xF0128, Tune = 0xF062E,
    Dice = 0xF01CE, Eye = 0xF0208, Search = 0xF0349, Menu = 0xF035C, Bug = 0xF00E4, Ban = 0xF073A, Sparkles = 0xF0674,
    Explosion = 0xF0691,
    Align = 0xF0754, Mountain = 0xF0509, Axes = 0xF0D49, Zip = 0xF06EB, Bridge = 0xF0618, Cable = 0xF0561, Hammer = 0xF08EA,
    All = 0xF0570, Curve = 0xF044F, Rising = 0xF0535, Falling = 0xF0533, Move = 0xF01BE, Wand = 0xF0068, Flask = 0xF0093,
}

/// <summary>
/// The code points lie above 0xFFFF, so a cast to char would cut them short. Each becomes a
/// surrogate pair instead: Play, 0xF040A, gives the two chars 0xDB81 and 0xDC0A, so a glyph's text
/// has a length of 2.
/// </summary>
public static class Icons
{
    /// <summary>The text that shows the icon.</summary>
    public static string Glyph(this Icon icon) => icon == Icon.None ? "" : char.ConvertFromUtf32((int)icon);
}
