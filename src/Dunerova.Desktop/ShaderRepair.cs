using System.Runtime.InteropServices;
using System.Text;

namespace Dunerova.Desktop;

/// <summary>
/// Takes the "noperspective" qualifier out of Skia's shaders. Mesa's software renderer interpolates such values
/// wrongly where a tilted picture crosses a corner of the window, which bends the road. In a flat scene the
/// qualifier makes no other difference.
/// </summary>
internal static unsafe class ShaderRepair
{
    private static delegate* unmanaged<uint, int, byte**, int*, void> realShaderSource;

    /// <summary>The function that Skia should call under this name.</summary>
    public static nint Wrap(string name, nint function)
    {
        if (name != "glShaderSource" || function == 0)
            return function;

        realShaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)function;
        return (nint)(delegate* unmanaged<uint, int, byte**, int*, void>)&ShaderSource;
    }

    [UnmanagedCallersOnly]
    private static void ShaderSource(uint shader, int count, byte** pieces, int* lengths)
    {
        var source = new StringBuilder();
        for (var i = 0; i < count; i++)
        {
            var hasLength = lengths is not null && lengths[i] >= 0;
            source.Append(hasLength
                ? Marshal.PtrToStringUTF8((nint)pieces[i], lengths[i])
                : Marshal.PtrToStringUTF8((nint)pieces[i]));
        }

        var repaired = Encoding.UTF8.GetBytes(source.Replace("noperspective ", "").ToString());
        var length = repaired.Length;
        fixed (byte* pinned = repaired)
        {
            var text = pinned;
            realShaderSource(shader, 1, &text, &length);
        }
    }
}
