/*
 * Turns an array of MissionData into a progress file and back, in an XML form and a compact binary
 * one. The writers put their output on the caller's stream and leave it open, while the readers
 * take the whole file as bytes and build new records. XML fields are found by name, but binary
 * fields by position, so ToBinary and FromBinary must change together. Both readers pass the star
 * count through LevelData.StarsOf, which turns a number outside 1 to 3 into ZERO.
 */
using System.Xml;
using System.Xml.Linq;

namespace Chatty.Puzzles.Pipes;

/// <summary>The two forms of the progress file. Reading throws on anything that is not such a file.</summary>
static class FileManager
{
    const int BinaryMark = 0x31504950;

    /// <summary>Written element by element, as a tree of them would be saved, without making the tree.</summary>
    public static void ToXml(MissionData[] missions, Stream bytes)
    {
        using (var xml = XmlWriter.Create(bytes, new XmlWriterSettings { Indent = true, CloseOutput = false }))
        {
            xml.WriteStartDocument();
            xml.WriteStartElement("ArrayOfMissionData");
            foreach (var mission in missions)
            {
                xml.WriteStartElement("MissionData");
                Field(xml, "ID", mission.ID);
                Truth(xml, "isLocked", mission.isLocked);
                xml.WriteStartElement("levelsData");
                foreach (var level in mission.levelsData)
                {
                    xml.WriteStartElement("LevelData");
                    Field(xml, "ID", level.ID);
                    Truth(xml, "isLocked", level.isLocked);
                    // Saves the enum's name, such as TWO, so renaming a member of StarsNumber
                    // would make files already written fail in Enum.Parse.
                    xml.WriteElementString("starsNumber", level.starsNumber.ToString());
                    Field(xml, "bestScore", level.bestScore);
                    xml.WriteEndElement();
                }
                xml.WriteEndElement();
                xml.WriteEndElement();
            }
            xml.WriteEndElement();
            xml.WriteEndDocument();
        }

        static void Field(XmlWriter xml, string name, int value)
        {
            xml.WriteStartElement(name);
            xml.WriteValue(value);
            xml.WriteEndElement();
        }

        static void Truth(XmlWriter xml, string name, bool value)
        {
            xml.WriteStartElement(name);
            xml.WriteValue(value);
            xml.WriteEndElement();
        }
    }

    public static MissionData[] FromXml(byte[] bytes)
    {
        using var reader = XmlReader.Create(new MemoryStream(bytes));
        var root = XDocument.Load(reader).Element("ArrayOfMissionData") ?? throw new FormatException("This is not a list of missions.");
        return [.. root.Elements("MissionData").Select(ReadMission)];

        static MissionData ReadMission(XElement mission) =>
            new((int)Field(mission, "ID"), [.. Field(mission, "levelsData").Elements("LevelData").Select(ReadLevel)])
            {
                isLocked = (bool)Field(mission, "isLocked"),
            };

        // Enum.Parse takes a name or a number: TWO becomes 2 and stays TWO, 9 parses too but
        // StarsOf makes it ZERO, and an unknown word throws.
        static LevelData ReadLevel(XElement level) => new((int)Field(level, "ID"))
        {
            isLocked = (bool)Field(level, "isLocked"),
            starsNumber = LevelData.StarsOf((int)Enum.Parse<StarsNumber>(Field(level, "starsNumber").Value)),
            bestScore = (int)Field(level, "bestScore"),
        };

        static XElement Field(XElement record, string name) =>
            record.Element(name) ?? throw new FormatException($"A record has no {name}.");
    }

    /// <summary>A mark, and then the same fields in the same order, each list after its length.</summary>
    public static void ToBinary(MissionData[] missions, Stream bytes)
    {
        using var writer = new BinaryWriter(bytes, System.Text.Encoding.UTF8, leaveOpen: true);
        writer.Write(BinaryMark);
        // Counts take two bytes, which hold up to 65535. A file of one mission with one level
        // comes to 23 bytes: 6 for the mark and this count, 7 for the mission and 10 for the
        // level.
        writer.Write((ushort)missions.Length);
        foreach (var mission in missions)
        {
            writer.Write(mission.ID);
            writer.Write(mission.isLocked);
            writer.Write((ushort)mission.levelsData.Length);
            foreach (var level in mission.levelsData)
            {
                writer.Write(level.ID);
                writer.Write(level.isLocked);
                writer.Write((byte)level.starsNumber);
                writer.Write(level.bestScore);
            }
        }
    }

    public static MissionData[] FromBinary(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return reader.ReadInt32() == BinaryMark ? List(ReadMission) : throw new FormatException("This is not a progress file.");

        // The count is read once, before the first item, and the spread then calls read that many
        // times in file order. ReadMission calls this again for its levels.
        T[] List<T>(Func<T> read) => [.. Enumerable.Range(0, reader.ReadUInt16()).Select(_ => read())];

        MissionData ReadMission()
        {
            // Both are read before List runs, because the levels follow them in the file; reading
            // the lock in the initializer would take it after the levels.
            var (id, isLocked) = (reader.ReadInt32(), reader.ReadBoolean());
            return new(id, List(ReadLevel)) { isLocked = isLocked };
        }

        // The constructor argument is evaluated first and the initializers then run from top to
        // bottom, so their order here is the file layout.
        LevelData ReadLevel() => new(reader.ReadInt32())
        {
            isLocked = reader.ReadBoolean(),
            starsNumber = LevelData.StarsOf(reader.ReadByte()),
            bestScore = reader.ReadInt32(),
        };
    }
}
