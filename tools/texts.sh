#!/usr/bin/env bash
# Adds or replaces rows of a language sheet, so that nobody has to count tabs.
#
#   echo 'Shop_Buy|Buy|购买' | tools/texts.sh shop
#
# A line is a key with English and Chinese, or a key with all thirteen languages in the sheet's order.
# Texts that a line leaves out stay as they are. The tests fail until a key has all thirteen.
set -euo pipefail

sheet="$(dirname "$0")/../data/languages/${1:?name the sheet, such as shop}.tsv"
languages=(English Spanish Portuguese Italian French German Polish Russian Turkish Ukrainian Chinese Japanese Korean)
[ -f "$sheet" ] || (IFS=$'\t'; printf '|\tKey\t%s\n' "${languages[*]}" > "$sheet")

rows=$(awk -F'|' -v sheet="$sheet" '
  BEGIN { while ((getline line < sheet) > 0) { rows[++count] = line; split(line, cells, "\t"); at[tolower(cells[2])] = count } }
  NF == 0 { next }
  NF != 3 && NF != 14 { print "Expected a key and 2 or 13 texts: " $0 > "/dev/stderr"; exit 1 }
  {
    if (!(tolower($1) in at)) at[tolower($1)] = ++count
    row = at[tolower($1)]
    split(rows[row], cells, "\t")
    if (NF == 3) { cells[3] = $2; cells[13] = $3 } else for (i = 2; i <= NF; i++) cells[i + 1] = $i
    rows[row] = "|\t" $1
    for (i = 3; i <= 15; i++) rows[row] = rows[row] "\t" cells[i]
  }
  END { for (i = 1; i <= count; i++) print rows[i] }')
printf '%s\n' "$rows" > "$sheet"
