/*
 * Keeps form fields as a list of pairs, so a name may occur twice, and converts them to and from
 * an encoded body. Decode takes the steps of Encode in reverse: it splits at ampersands, then at
 * the equals sign, then unescapes.
 */
using System.Text;

namespace Glamora.Engine.Net;

/// <summary>The fields of a form post, in the order in which they were added.</summary>
public sealed class HttpForm
{
    private readonly List<KeyValuePair<string, string>> _fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    public HttpForm Add(string name, string value)
    {
        _fields.Add(new(name, value));
        return this;
    }

    public HttpForm Copy()
    {
        var copy = new HttpForm();
        copy._fields.AddRange(_fields);
        return copy;
    }

    /// <summary>
    /// The first field of that name wins; a missing name gives null, the value of a default pair.
    /// </summary>
    public string? this[string name] => _fields.FirstOrDefault(field => field.Key == name).Value;

    /// <summary>The body of an application/x-www-form-urlencoded post.</summary>
    public string Encode()
    {
        var text = new StringBuilder();
        foreach (var (name, value) in _fields)
        {
            if (text.Length > 0)
                text.Append('&');
            text.Append(Escape(name)).Append('=').Append(Escape(value));
        }

        return text.ToString();
    }

    /// <summary>Reads an encoded body back into its fields.</summary>
    public static HttpForm Decode(string body)
    {
        var form = new HttpForm();
        foreach (var pair in body.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            // Splits at the first equals sign, so a=b=c gives a and b=c.
            var equals = pair.IndexOf('=');
            var name = equals < 0 ? pair : pair[..equals];
            var value = equals < 0 ? "" : pair[(equals + 1)..];
            form.Add(Unescape(name), Unescape(value));
        }

        return form;
    }

    private static string Escape(string text) => Uri.EscapeDataString(text).Replace("%20", "+");

    /// <summary>
    /// Plus signs turn into spaces first; afterwards, a real plus, decoded from %2B, would become a
    /// space too.
    /// </summary>
    private static string Unescape(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));
}
