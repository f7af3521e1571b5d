#!/usr/bin/env bash
# Developer commands. Run it without arguments for the list.
set -euo pipefail
source "$(dirname "$0")/tools/common.sh"

need_packages "${GAME_PACKAGES[@]}" xvfb xdotool
# Analyzers run in ./test.sh; here a quick build matters more.
build tools -p:RunAnalyzers=false
exec dotnet "$(built Quenlos.Tools)" "$@"
