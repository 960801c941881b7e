/*
 * Moves wanted animal positions to the nearest places that suit them on each map, and writes the
 * results as code, one line per map entry.
 */
using Zarvok2.Content;
namespace Zarvok2.Workbench;
public sealed class TmpExhibit : Exhibit { public override void Show(Studio studio) { Play.Boot(studio.Options); var o=new System.Text.StringBuilder();
// A line holds a map number, a label, then a name, x and y for each animal.
foreach (var line in File.ReadAllLines("/tmp/items/want")) { var w=line.Split(' '); var map=BattleMaps.Describe(int.Parse(w[0])); var s=new Survey(map,[]);
var props=map.Props.Select(p=>{var z=p.Shape().Bounds.Size*p.Scale; return Area.Oblong(p.At,z.X,z.Z,p.Turn);}).ToList(); var taken=new List<(Vector2,float)>(); var outp=new List<string>();
for(int i=2;i<w.Length;i+=3){ var k=Wildlife.All.First(k=>k.Name==w[i]); var want=new Vector2(float.Parse(w[i+1]),float.Parse(w[i+2]));
// Fliers keep the wanted point. Others take the nearest fitting point on a half-unit grid, x from
// -16 to 16 and y from -7 to 12.5; First throws when none fits.
var best=k.Flies?want:(from x in Enumerable.Range(-32,65) from y in Enumerable.Range(-14,40) let p=new Vector2(x,y)/2 where CritterGrounds.IsPasture(s,p,k.Roam+0.15f)&&map.Plan.View.CanSee(p,0,-1.5f)&&props.All(a=>a.Depth(p)<-k.Roam-0.3f)&&taken.All(t=>Vector2.Distance(t.Item1,p)>t.Item2+k.Roam) orderby Vector2.Distance(p,want) select p).First();
// Every pick, fliers included, keeps later walkers at a distance, so the order within a line
// matters.
taken.Add((best,k.Roam)); string F(float f)=>f%1==0?$"{f}":$"{f}f"; outp.Add($"Wildlife.{k.Name}.At(({F(best.X)}, {F(best.Y)}))"); if(Vector2.Distance(best,want)>2.5f) Console.Error.WriteLine($"{w[1]} {k.Name} {want} {best}"); }
o.AppendLine(w[1]+"|"+string.Join(", ",outp)); }
File.WriteAllText("/tmp/items/got",o.ToString()); } }
