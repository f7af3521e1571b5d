#!/usr/bin/env bash
# Builds with the analyzers, checks the formatting and the language sheets, and runs every test.
set -euo pipefail
source "$(dirname "$0")/tools/common.sh"
cd "$ROOT"

need_packages "${GAME_PACKAGES[@]}" xvfb xdotool
build Quenlos.slnx

results="$(mktemp -d)"
trap 'rm -rf "$results"' EXIT
export tests="$(built Quenlos.Tests)" results

dotnet format whitespace . --folder --exclude artifacts --verify-no-changes >"$results/format" 2>&1 &
format_check=$!

# The world is process-wide, so tests can't share a process side by side. The classes are dealt out to several processes instead,
# as many at once as this process may use cores: nproc counts only those, where getconf counts the whole machine's.
shards=$(( $(nproc 2>/dev/null || getconf _NPROCESSORS_ONLN) * 2 ))
dotnet "$tests" -noLogo -noColor -list classes | grep -o 'Quenlos\.[A-Za-z0-9_.+]*' |
  awk -v shards="$shards" '{ hand[NR % shards] = hand[NR % shards] " -class " $0 } END { for (i in hand) print i hand[i] }' |
  xargs -L 1 -P "$(( shards / 2 ))" bash -c 'dotnet "$tests" -noLogo -noColor "$@" >"$results/$0.log" 2>&1 || touch "$results/$0.failed"'

passed=0 failed=0
for log in "$results"/*.log; do
  read -r total errors failures skipped < <(
    sed -nE 's/.*Total: ([0-9]+), Errors: ([0-9]+), Failed: ([0-9]+), Skipped: ([0-9]+).*/\1 \2 \3 \4/p' "$log") || total=0 errors=0 failures=0 skipped=0
  passed=$(( passed + total - failures - skipped ))
  if [ -e "${log%.log}.failed" ]; then
    cat "$log"
    # A process that crashed before its summary counts as one failure.
    failed=$(( failed + (errors + failures > 0 ? errors + failures : 1) ))
  fi
done

if ! dotnet "$(built Quenlos.Tools)" languages >"$results/languages" 2>&1; then
  cat "$results/languages"
  failed=$(( failed + 1 ))
fi

if ! wait "$format_check"; then
  cat "$results/format"
  echo "The formatting is off. 'dotnet format whitespace . --folder' mends it."
  failed=$(( failed + 1 ))
fi

echo "$passed passed, $failed failed"
[ "$failed" = 0 ] && [ "$passed" -gt 0 ]
